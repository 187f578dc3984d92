namespace Creakhouse.Game.Walker;

/// <summary>One movement state of a character (grounded, jumping, in the air); shared by all characters.</summary>
public interface ICharacterState
{
    void OnEnter(Character character);
    void OnExit(Character character);
    void Update(Character character);
    void ToState(Character character, ICharacterState state);
}
