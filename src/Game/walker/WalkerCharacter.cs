using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Walker;

/// <summary>The third-person character as one resource: capsule, animator with its controller, motor, animator bridge and figure.</summary>
public static class WalkerCharacter
{
    public const string ResourcePath = "Walker/Character";
    public const string ObjectName = "Walker";
    /// <summary>The character's physics layer: the follow camera's probe ignores it.</summary>
    public const int Layer = 8;

    [Resource(ResourcePath)]
    public static SceneObject Make(Scene scene)
    {
        var o = scene.CreateObject(ObjectName);
        o.Tag = "Player";
        o.Layer = Layer;
        o.Add(new CharacterCapsule { Height = 1.8f, Radius = 0.3f, Center = new System.Numerics.Vector3(0, 0.9f, 0), StepOffset = 0.3f });
        CharacterAnimator.DeclareParameters(o.Add(new Animator()));
        CharacterAnimatorController.Build(o.Add(new AnimatorStateMachine()));
        o.Add(new Character());
        o.Add(new CharacterAnimator());
        WalkerFigure.Build(o);
        o.Add(new CharacterPoser());
        return o;
    }
}
