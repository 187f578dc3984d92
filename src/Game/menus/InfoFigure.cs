using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Menus;

/// <summary>
/// What the three figures of the character screen share: hide the figure's capture camera, walk, and turn
/// slowly (40° a second) while shown; every showing restarts the walk.
/// </summary>
public abstract class InfoFigure : Behaviour
{
    public const float TurnSpeed = 40f;

    public SceneObject? CameraGrandMA;
    public AudioSource? StepSound;
    public string AnimT2 = "";
    public float Yrot;

    protected abstract string CaptureCameraName { get; }
    protected abstract string WalkParameter { get; }
    protected abstract string[] Parameters { get; }

    protected override void Create()
    {
        StepSound = Object.Get<AudioSource>();
        CameraGrandMA = SceneLookup.Require(Scene, CaptureCameraName);
        CameraGrandMA.SetActive(false);
        SetAnimate(WalkParameter);
    }

    protected override void Activated()
    {
        AnimT2 = "";
        SetAnimate(WalkParameter);
    }

    protected override void Tick()
    {
        Yrot += TurnSpeed * Time.DeltaTime;
        var e = Transform.EulerAngles;
        Transform.EulerAngles = new System.Numerics.Vector3(e.X, Yrot, e.Z);
    }

    public void SetAnimate(string name) =>
        FigureAnimation.Select(ref AnimT2, Object.Get<Animator>() ?? Object.GetInChildren<Animator>(), Parameters, name);
}
