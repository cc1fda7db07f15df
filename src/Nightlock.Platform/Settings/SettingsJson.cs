using System.Text.Json.Serialization;

namespace Nightlock.Platform.Settings;

/// <summary>
/// The settings file's shape as code made at build time: the serializer otherwise works it out by reflection
/// on first use, tens of milliseconds of every start before the first scene can begin to build.
/// </summary>
[JsonSerializable(typeof(SettingsFileContent))]
internal sealed partial class SettingsJson : JsonSerializerContext;
