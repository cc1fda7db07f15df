using Raylib_cs;

// An empty Raylib window, opened as the game opens its own, one dark frame drawn, then closed: what any
// program on this runtime and this library pays before it can show anything. It says when its frame was
// drawn as the game says when its first frame was, so a start-up measure can set the two side by side.
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "Nightlock empty window");
if (!Raylib.IsWindowReady()) return 2;
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();
var drawn = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
Raylib.CloseWindow();
Console.WriteLine($"First frame drawn {drawn.TotalMilliseconds:F0} ms after the program started.");
return 0;
