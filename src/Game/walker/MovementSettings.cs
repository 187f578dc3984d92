/*
 * Holds tuning values whose setters store what they are given, so keeping walk, jog and sprint in
 * ascending order is up to the caller.
 */
namespace Creakhouse.Game.Walker;

/// <summary>How fast the character walks, jogs, sprints and jumps (units/s; acceleration in units/s²).</summary>
public sealed class MovementSettings
{
    private float acceleration = 10f;
    private float walkSpeed = 2f;
    private float jogSpeed = 4f;
    /// <summary>
    /// FigurePoses.Gait reaches its full swing at 6, so faster movement adds no more.
    /// </summary>
    private float sprintSpeed = 6f;
    private float jumpForce = 10f;

    public float Acceleration { get => acceleration; set => acceleration = value; }
    public float WalkSpeed { get => walkSpeed; set => walkSpeed = value; }
    public float JogSpeed { get => jogSpeed; set => jogSpeed = value; }
    public float SprintSpeed { get => sprintSpeed; set => sprintSpeed = value; }
    public float JumpForce { get => jumpForce; set => jumpForce = value; }
}
