namespace Creakhouse.Game.Walker;

/// <summary>Falling after walking off an edge: the fall starts from rest, then gravity takes over.</summary>
public sealed class InAirCharacterState : CharacterStateBase
{
    public override void OnEnter(Character character) => character.ResetVerticalSpeed();

    public override void Update(Character character)
    {
        base.Update(character);
        if (character.IsGrounded) ToState(character, GROUNDED_STATE);
    }
}
