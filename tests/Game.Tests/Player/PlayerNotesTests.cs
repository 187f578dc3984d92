using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The notes learn the door code from the tablet in hand, or from the code plate read from close by.</summary>
public sealed class PlayerNotesTests
{
    [Theory]
    [InlineData("plate ahead at 2 m", true)]
    [InlineData("plate ahead at 5 m", false)]
    [InlineData("plate behind a wall", false)]
    [InlineData("plate off to the side", false)]
    [InlineData("tablet in hand", true)]
    public void The_code_is_read_from_the_tablet_or_the_plate_close_by(string situation, bool read)
    {
        using var w = GameWorld.PlayerRoom(s =>
        {
            var eye = PlayerRigEye();
            var plate = s.CreateObject("textcode");
            plate.Add(new Text3D { Text = "1234" });
            plate.Transform.Position = situation switch
            {
                "plate ahead at 5 m" => eye + new Vector3(0, 0, 5f),
                "plate off to the side" => eye + new Vector3(2f, 0, 2f),
                _ => eye + new Vector3(0, 0, 2f),
            };
            if (situation == "plate behind a wall")
            {
                var wall = s.CreateObject("wall");
                wall.Transform.Position = eye + new Vector3(0, 0, 1f);
                wall.Add(new BoxCollider { Size = new Vector3(2, 2, 0.1f) });
            }
        });
        w.Frames(3);
        if (situation == "tablet in hand") VariblesGlobal.SelectObject = "Code";
        w.Frames(3);
        Assert.Equal(read, w.Scene.Find("Canvas")!.Get<PlayerNotes>()!.CodeRead);
    }

    /// <summary>Where the player's eye stands in the player room (the rig at the origin, facing +z).</summary>
    private static Vector3 PlayerRigEye() =>
        new(0, Scenes.Player.PlayerRig.CapsuleHeight * 0.5f + 0.02f + Scenes.Player.PlayerRig.EyeHeight, 0);
}
