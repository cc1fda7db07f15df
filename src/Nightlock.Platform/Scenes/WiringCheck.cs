using System.Collections.Concurrent;
using System.Reflection;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// Finds the references a scene's builder forgot: every public field of a component whose type says it is never
/// empty (a non-nullable reference) but that holds nothing. A field that may be empty says so in its type.
/// Without this a forgotten reference shows up as a null dereference on the first frame, far from its cause.
/// </summary>
public static class WiringCheck
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RequiredFields = new();

    /// <summary>One line per unset field, "scene / object path / Component.field", in build order.</summary>
    public static List<string> Unset(Scene scene)
    {
        var faults = new List<string>();
        foreach (var obj in scene.Objects)
        {
            if (obj.IsDestroyed) continue;
            foreach (var component in obj.Components)
                foreach (var field in RequiredFields.GetOrAdd(component.GetType(), Required))
                    if (field.GetValue(component) is null)
                        faults.Add($"{scene.Name} / {PathOf(obj)} / {component.GetType().Name}.{field.Name}");
        }
        return faults;
    }

    private static FieldInfo[] Required(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && nullability.Create(f).WriteState == NullabilityState.NotNull)
            .ToArray();
    }

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
