using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// One short fingerprint of where a run stands, so a replay can be checked against its recording: the scene,
/// the frame, the player's pose, every active enemy's place and whether it sees him, every carried item's
/// place and whether it is held, the health, the day and the shells. Numbers go in bit for bit: two runs
/// match only if they went exactly the same way.
/// </summary>
public static class StateDigest
{
    /// <summary>The fingerprint as 16 hexadecimal digits, with the scene and the frame it was taken at.</summary>
    public static string Of(FrameLoop loop)
    {
        var text = new StringBuilder();
        var scene = loop.ActiveScene;
        text.Append(scene?.Name).Append('|').Append(loop.Clock.FrameCount).Append('|');
        if (scene is not null)
        {
            if (PlayerStatus.Of(scene) is { } player)
            {
                Add(text, player.Position);
                text.Append(Bits(player.Yaw)).Append(',').Append(Bits(player.Pitch)).Append(',').Append(player.Crouched).Append('|');
            }
            foreach (var enemy in scene.FindAll<EnemyAI>())
            {
                text.Append(enemy.Name).Append(':');
                Add(text, enemy.Transform.Position);
                text.Append(enemy.playerInSight).Append('|');
            }
            foreach (var item in scene.FindAll<PickKey>())
            {
                text.Append(item.Name).Append(':').Append(item.keyObject.ActiveInHierarchy).Append(item.keyInventory.ActiveInHierarchy);
                Add(text, item.keyObject.Transform.Position);
            }
            if (scene.FindFirst<HealthBar>() is { } health) text.Append("health ").Append(Bits(health.healthSlider.Value)).Append('|');
            if (GameManager.Instance is { } days) text.Append("day ").Append(days.day).Append('|');
            if (AmmoManager.Instance is { } ammo) text.Append("shells ").Append(ammo.shotgunAmmo).Append('|');
        }
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
        return $"{digest} (scene {scene?.Name ?? "none"}, frame {loop.Clock.FrameCount})";
    }

    private static void Add(StringBuilder text, Vector3 value) =>
        text.Append(Bits(value.X)).Append(',').Append(Bits(value.Y)).Append(',').Append(Bits(value.Z)).Append('|');

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
