namespace Creakhouse.Game.Walker;

/// <summary>The pull on the character: its strength, the fall-speed limit and the press that keeps it on the ground.</summary>
public sealed class GravitySettings
{
    private float gravityStrength = 27f;
    private float maxFallSpeed = 38f;
    private float groundedGravityForce = 9f;

    public float GravityStrength { get => gravityStrength; set => gravityStrength = value; }
    public float MaxFallSpeed { get => maxFallSpeed; set => maxFallSpeed = value; }
    public float GroundedGravityForce { get => groundedGravityForce; set => groundedGravityForce = value; }
}
