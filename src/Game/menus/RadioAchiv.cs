using System.Numerics;
using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Menus;

/// <summary>
/// A radio in a level: a tap within 5 m toggles its sound, and the first switching-on earns the radio
/// achievement (saved once).
/// </summary>
public sealed class RadioAchiv : Behaviour
{
    public const float Reach = 5f;

    public SceneObject? Player;
    public AudioSource? AudioSource1;

    protected override void Create()
    {
        Player = Find("FPSController");
        AudioSource1 = Object.Get<AudioSource>();
        if (AudioSource1 != null) AudioSource1.Volume = 0f;
    }

    /// <summary>True while the player stands close enough for a tap to switch it (the crosshair's prompt asks).</summary>
    public bool PlayerInReach =>
        Player is { IsDestroyed: false } p && Vector3.Distance(p.Transform.Position, Transform.Position) <= Reach;

    protected override void Released()
    {
        var player = SceneLookup.Require(Player, "FPSController");
        if (Vector3.Distance(player.Transform.Position, Transform.Position) <= Reach) TakeObject();
    }

    public void TakeObject()
    {
        if (VariblesGlobal.Achievement4 == 0)
        {
            VariblesGlobal.Achievement4 = 1;
            SaveLoadG.SaveData();
        }
        var source = AudioSource1 ?? throw new MissingSceneObjectException(Object.Name + " (audio source)");
        source.Volume = source.Volume == 0f ? 1f : 0f;
    }
}
