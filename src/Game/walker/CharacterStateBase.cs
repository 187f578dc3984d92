namespace Creakhouse.Game.Walker;

/// <summary>
/// What every movement state does first each frame: gravity, the movement input and the look rotation.
/// The three states hold no data, so one instance of each serves every character of the process.
/// </summary>
public abstract class CharacterStateBase : ICharacterState
{
    public static readonly ICharacterState GROUNDED_STATE = new GroundedCharacterState();
    public static readonly ICharacterState JUMPING_STATE = new JumpingCharacterState();
    public static readonly ICharacterState IN_AIR_STATE = new InAirCharacterState();

    public const float LookSensitivity = 3f;
    public const float MinTilt = -75f;
    public const float MaxTilt = 45f;

    public virtual void OnEnter(Character character) { }

    public virtual void OnExit(Character character) { }

    public virtual void Update(Character character)
    {
        character.ApplyGravity(false);
        character.MoveVector = PlayerInput.GetMovementInput(character.Camera);
        character.ControlRotation = PlayerInput.GetMouseRotationInput(LookSensitivity, MinTilt, MaxTilt);
        if (character.RotationSettings.UseControlRotation)
        {
            var yaw = Creakhouse.Engine.Core.Euler.ToEuler(character.ControlRotation).Y;
            character.Transform.Rotation = Creakhouse.Engine.Core.Euler.ToQuaternion(0f, yaw, 0f);
        }
    }

    public void ToState(Character character, ICharacterState state)
    {
        character.CurrentState.OnExit(character);
        character.CurrentState = state;
        character.CurrentState.OnEnter(character);
    }
}
