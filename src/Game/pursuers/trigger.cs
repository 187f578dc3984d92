/*
 * Runs the finish in two stages. Create fills the labels and hides both panels; a trigger or
 * collision with the player then calls Arrive, which shows the first panel and sets State2. From
 * then on Tick fades the engine and counts Timer2 down, and State1 marks the second stage as done.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Pursuers;

/// <summary>The finish: reaching it shows the win panel, fades the car's engine out and, 5 s later, the second panel.</summary>
public sealed class trigger : Behaviour
{
    public SceneObject? Panel;
    public SceneObject? Panel2;
    public SceneObject? ImageText;
    public float Timer2 = 5f;
    public int State1;
    public int State2;
    public AudioSource? Engine;

    protected override void Create()
    {
        Engine = Find("BMWX54")?.Get<AudioSource>();
        OwnLook.Hide(Object);
        SetText("FinishText", VariblesGlobalText.Text29);
        SetText("TextRate", VariblesGlobalText.Text30);
        SetText("TextMain", VariblesGlobalText.Text31);
        Panel = Find("Panel");
        Panel2 = Find("Panel2");
        ImageText = Find("ImageText");
        Panel2?.SetActive(false);
        Panel?.SetActive(false);
    }

    private void SetText(string name, string text)
    {
        var label = Find(name)?.Get<UiLabel>();
        if (label != null) label.Text = text;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == "Player") Arrive();
    }

    protected override void Collided(Collision collision)
    {
        if (collision.Collider.Object.Name == "Player") Arrive();
    }

    /// <summary>
    /// A repeated contact does not restart the wait, since Timer2 is left alone.
    /// </summary>
    private void Arrive()
    {
        Panel?.SetActive(true);
        State2 = 1;
    }

    protected override void Tick()
    {
        if (State2 != 1) return;
        // Volume falls by 1 per second and stops at 0, so 0.5 takes half a second.
        if (Engine != null && Engine.Volume > 0f) Engine.Volume = MathF.Max(0f, Engine.Volume - Time.DeltaTime);
        // Below this the second stage runs once; the fade above goes on regardless.
        if (State1 == 1) return;
        Timer2 -= Time.DeltaTime;
        if (Timer2 > 0f) return;
        State1 = 1;
        if (ImageText != null) Destroy(ImageText);
        Panel2?.SetActive(true);
    }
}
