/*
 * Runs the shared input and look step first, then applies grounded gravity and chooses at most one
 * transition per frame.
 */
namespace Creakhouse.Game.Walker;

/// <summary>On the ground: gait changes, sprint, jump, and walking off an edge.</summary>
public sealed class GroundedCharacterState : CharacterStateBase
{
    public override void Update(Character character)
    {
        base.Update(character);
        character.ApplyGravity(true);
        if (PlayerInput.GetToggleWalkInput()) character.ToggleWalk();
        character.IsSprinting = PlayerInput.GetSprintInput();
        // Jump is tested before ground contact, so a press on the frame contact is lost still
        // jumps.
        if (PlayerInput.GetJumpInput())
        {
            character.Jump();
            ToState(character, JUMPING_STATE);
        }
        else if (!character.IsGrounded)
        {
            ToState(character, IN_AIR_STATE);
        }
    }
}
