using System.Numerics;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>A hidden player's body stays where the player left it, even when the granny walks right into it.</summary>
public sealed class HiddenBodyTests
{
    [Fact]
    public void The_granny_walking_into_the_hidden_players_body_does_not_shove_it()
    {
        var start = new Vector3(-3f, 0f, 0f);
        HumanMa? ma = null;
        using var w = GameWorld.Pursuers(s =>
        {
            HumanMa.PositionGo = start;
            ma = PursuerRigs.Granny(s, start, yaw: 90f);
        });
        VariblesGlobal.PlayerHide = 1;
        w.Frames(20);
        var before = w.Player.Transform.Position;
        // Her way leads straight through where the player stands, to a point beyond.
        HumanMa.PositionGo = new Vector3(4f, 0f, 0f);
        ma!.State = 0;
        w.Seconds(4f);
        Assert.True(ma.Transform.Position.X > 1f, $"she walked only to {ma.Transform.Position}");
        var moved = new Vector2(w.Player.Transform.Position.X - before.X, w.Player.Transform.Position.Z - before.Z).Length();
        Assert.True(moved <= 0.01f, $"the hidden body was shoved {moved:0.00} m");
        Assert.Equal(0, VariblesGlobal.Death);
    }
}
