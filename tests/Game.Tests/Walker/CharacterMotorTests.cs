/*
 * Exercises the walking character: gait flags, the target speed chosen from the stick,
 * acceleration and braking, and the conversion of stick input to a world direction. Tests of
 * motion run a WalkerStage for some frames and read the character's speed and position. Tests of
 * pure rules pass startmove: false and set properties or call PlayerInput directly, with no frame
 * run. The figures used throughout are 2, 4 and 6 units/s for walking, jogging and sprinting, and
 * an acceleration of 10 units/s².
 */
using System.Numerics;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

public class CharacterMotorTests : LookAnglesReset
{
    [Fact]
    public void Nothing_moves_while_Startmove_is_false_not_even_by_gravity()
    {
        // With no floor the character would fall if gravity were applied, so an unchanged position
        // proves that the vertical motion is held as well.
        var stage = new WalkerStage(startmove: false, withFloor: false);
        var start = stage.Character.Transform.Position;
        var startRotation = stage.Character.Transform.Rotation;
        stage.Input.Stick = new Vector2(1, 1);
        stage.Input.KeyDown(Key.LeftShift);
        stage.Input.KeyTap(Key.Space);
        stage.Seconds(2f);
        Assert.Equal(start, stage.Character.Transform.Position);
        Assert.Equal(startRotation, stage.Character.Transform.Rotation);
        Assert.Equal(0f, stage.Character.CurrentHorizontalSpeed);
        Assert.Equal(0f, stage.Character.CurrentVerticalSpeed);
        // Holding shift has not changed the gait either: it is still the default jog.
        Assert.True(stage.Character.IsJogging);
    }

    [Fact]
    public void Releasing_the_stick_slows_at_the_acceleration_along_the_last_direction()
    {
        var stage = new WalkerStage();
        stage.Input.Stick = new Vector2(0, 1);
        // Long enough to reach full jog: 4 units/s at 10 units/s² takes 0.4 s.
        stage.Seconds(1.5f);
        Assert.Equal(4f, stage.Character.CurrentHorizontalSpeed);

        stage.Input.Stick = Vector2.Zero;
        var speeds = new List<float>();
        var zs = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            stage.Frames(1);
            speeds.Add(stage.Character.CurrentHorizontalSpeed);
            zs.Add(stage.Character.Transform.Position.Z);
        }
        // The target drops to zero while MoveVector keeps the last direction. The glide needs
        // both: a zeroed direction would stop the character at once.
        Assert.Equal(0f, stage.Character.TargetHorizontalSpeed);
        Assert.Equal(Vector3.UnitZ, stage.Character.MoveVector);
        // 10 units/s² over 1/60 s frames: 1/6 a frame, so 4 → 0 in 24 frames.
        Assert.Equal(4f - 1f / 6f, speeds[0], 4);
        // Index 11 is the twelfth frame: 4 - 12/6 = 2.
        Assert.Equal(4f - 12f / 6f, speeds[11], 4);
        // After 23 frames 4 - 23/6 = 0.17 is left, still outside the snapping range of 0.1, so
        // zero is first due on the 24th frame, index 23.
        Assert.Equal(0f, speeds[23]);
        Assert.All(speeds.Skip(23), s => Assert.Equal(0f, s));
        Assert.True(zs[22] > zs[0], "the character glides on along its last direction while slowing");
        // The speed is zero from index 23 on, so the position must stay put for the remaining
        // frames.
        Assert.Equal(zs[23], zs[29], 4);
    }

    [Theory]
    [InlineData(0f, 0.09f, 0f)]      // within 0.1 of the target: snaps
    [InlineData(0f, 0.15f, 0.14f)]   // farther: one step of 10 units/s² × 1 ms
    [InlineData(0.5f, 1.95f, 2f)]    // snapping up to the walking speed
    [InlineData(0.5f, 1.5f, 1.51f)]
    public void The_speed_snaps_once_it_is_within_a_tenth_of_its_target(float stick, float current, float expected)
    {
        var stage = new WalkerStage();
        // A 1 ms frame makes one step 0.01, well below the snapping range of 0.1, so a snap and a
        // step give different results: 0.09 jumps to 0, while 0.15 only drops to 0.14. At 1/60 s a
        // step is 0.17 and would hide the difference.
        stage.Host.FrameDuration = 0.001f;
        stage.Input.Stick = new Vector2(0, stick);
        stage.Character.CurrentHorizontalSpeed = current;
        stage.Frames(1);
        Assert.Equal(expected, stage.Character.CurrentHorizontalSpeed, 5);
    }

    [Theory]
    [InlineData("jog", 0.5f, 2f)]     // half-deflected while jogging: b = 2 asks for walking
    [InlineData("jog", 1f, 4f)]
    [InlineData("jog", 0.75f, 4f)]
    [InlineData("walk", 1f, 2f)]
    [InlineData("sprint", 1f, 6f)]
    [InlineData("sprint", 0.5f, 4f)]
    [InlineData("sprint", 0.9f, 6f)]
    [InlineData("jog", 0.003f, 2f)]   // b = 0.012: the weakest push still asks for walking
    [InlineData("jog", 0.002f, 0f)]   // b = 0.008: too weak to change the target
    public void The_stick_strength_picks_the_speed_band(string gait, float deflection, float expectedTarget)
    {
        // No frame is run in this test: assigning MoveVector is enough to update the target speed.
        var stage = new WalkerStage(startmove: false);
        var c = stage.Character;
        switch (gait)
        {
            case "walk": c.IsWalking = true; break;
            case "sprint": c.IsSprinting = true; break;
        }
        // The strength b is the deflection times MaxHorizontalSpeed, and the target is the band it
        // falls in. While jogging the maximum is 4, so 0.5 gives b = 2 and walking speed, while
        // 0.75 gives b = 3, above walking, and so the full 4.
        c.MoveVector = new Vector3(deflection, 0, 0);
        Assert.Equal(expectedTarget, c.TargetHorizontalSpeed);
        // The stored vector is a unit direction; the strength survives only in the target speed.
        // The condition leaves out the push that is too weak to count.
        if (deflection * c.MaxHorizontalSpeed > 0.01f) Assert.Equal(Vector3.UnitX, c.MoveVector);
    }

    [Fact]
    public void A_half_deflected_stick_while_jogging_walks_at_walking_speed()
    {
        var stage = new WalkerStage();
        stage.Input.Stick = new Vector2(0, 0.5f);
        stage.Seconds(1f);
        // The weak push lowers the speed but not the gait, so a full push would jog again.
        Assert.True(stage.Character.IsJogging);
        Assert.Equal(2f, stage.Character.CurrentHorizontalSpeed);
    }

    [Theory]
    [InlineData("walk", true, false, false)]
    [InlineData("jog", false, true, false)]
    [InlineData("sprint", false, false, true)]
    [InlineData("walk-then-sprint-off", false, false, true)]
    [InlineData("sprint-then-off", false, true, false)]
    [InlineData("walk-then-off", false, false, false)]
    [InlineData("toggle", true, false, false)]
    [InlineData("toggle-twice", false, true, false)]
    [InlineData("sprint-toggle", true, false, false)]
    public void Gait_flags_follow_their_rules(string steps, bool walking, bool jogging, bool sprinting)
    {
        var c = new WalkerStage(startmove: false).Character;
        switch (steps)
        {
            case "walk": c.IsWalking = true; break;
            case "jog": c.IsJogging = true; break;
            case "sprint": c.IsSprinting = true; break;
            // Sprinting has already cleared the walking flag, so clearing it again must not end
            // the sprint.
            case "walk-then-sprint-off": c.IsWalking = true; c.IsSprinting = true; c.IsWalking = false; break;
            // Ending a sprint falls back to jogging, unlike clearing the walking flag below, which
            // leaves no gait set.
            case "sprint-then-off": c.IsSprinting = true; c.IsSprinting = false; break;
            // Clearing the walking flag changes only that flag (the jogging flag was already cleared).
            case "walk-then-off": c.IsWalking = true; c.IsWalking = false; break;
            // The toggle goes to walking from a jog or a sprint, and from walking back to jogging.
            case "toggle": c.ToggleWalk(); break;
            case "toggle-twice": c.ToggleWalk(); c.ToggleWalk(); break;
            case "sprint-toggle": c.IsSprinting = true; c.ToggleWalk(); break;
        }
        Assert.Equal((walking, jogging, sprinting), (c.IsWalking, c.IsJogging, c.IsSprinting));
    }

    [Fact]
    public void Without_a_camera_the_stick_moves_along_the_world_axes()
    {
        var stage = new WalkerStage(startmove: false);
        stage.Input.Stick = new Vector2(1, 1);
        var v = PlayerInput.GetMovementInput(null);
        // A full diagonal is limited to length 1, about 0.707 on each axis, so walking diagonally
        // is not faster.
        Assert.Equal(1f, v.Length(), 5);
        Assert.Equal(v.X, v.Z, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(90f, 0f, 1f, 1f, 0f, 0f)]     // camera turned right: pushing forward walks along +x
    [InlineData(90f, 1f, 0f, 0f, 0f, -1f)]
    [InlineData(180f, 0.3f, 0f, -0.3f, 0f, 0f)]
    public void Movement_follows_the_camera_yaw_and_keeps_a_weak_push_weak(float yaw, float h, float v, float x, float y, float z)
    {
        var stage = new WalkerStage(startmove: false);
        // The 30 degree pitch must not leak into the result: Y stays 0 and the length is
        // unchanged. At yaw 90 the stick's forward becomes +X and its right becomes -Z.
        stage.CameraTransform.Rotation = Euler.ToQuaternion(30f, yaw, 0f);
        stage.Input.Stick = new Vector2(h, v);
        var m = PlayerInput.GetMovementInput(stage.Character.Camera);
        Assert.Equal(x, m.X, 4);
        Assert.Equal(y, m.Y, 4);
        Assert.Equal(z, m.Z, 4);
    }

    [Fact]
    public void The_character_turns_to_face_where_it_walks()
    {
        // With no smoothing the turn is complete within the two frames below; otherwise the facing
        // would still be on its way.
        var stage = new WalkerStage(rotationSmoothing: 0f);
        stage.Input.Stick = new Vector2(1, 0);
        stage.Frames(2);
        var f = stage.Character.Transform.Forward;
        Assert.Equal(1f, f.X, 4);
        Assert.True(stage.Character.Transform.Position.X > 0f);
    }
}
