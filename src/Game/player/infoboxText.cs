using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// The message box: shows one text for <see cref="ShowTime"/> seconds, then the next one waiting, and
/// removes itself when none is left. Answers go before waiting hints, and an answer takes the place of a
/// hint on screen at once; the same text offered again only keeps it up longer. A hint is put away as soon
/// as it no longer applies.
/// </summary>
public sealed class infoboxText : Behaviour
{
    /// <summary>How long one text stays up, in seconds.</summary>
    public const float ShowTime = 5f;

    /// <summary>Remaining life of the text on screen in seconds.</summary>
    public float TimeLeft = ShowTime;

    private readonly List<BoxMessage> _waiting = new();
    private UiLabel? _label;

    /// <summary>What the box says now (null before it was opened through <see cref="MessageBox"/>).</summary>
    public BoxMessage? Current { get; private set; }

    /// <summary>The texts waiting their turn, first to be shown first.</summary>
    public IReadOnlyList<BoxMessage> Waiting => _waiting;

    protected override void Create()
    {
        _label = Find("infoboxText")?.Get<UiLabel>();
        if (_label != null) _label.Text = VariblesGlobal.infoboxText;
    }

    /// <summary>The message the box was made for.</summary>
    internal void Opened(BoxMessage message) => Current = message;

    /// <summary>A message arriving while the box is up; true when it is shown now or waits.</summary>
    internal bool Offer(BoxMessage message)
    {
        if (Current != null && Current.Text == message.Text)
        {
            if (message.Kind == MessageKind.Answer)
            {
                Current = message;
                TimeLeft = ShowTime;
            }
            return true;
        }
        if (_waiting.Exists(m => m.Text == message.Text)) return true;
        if (!message.Applies) return false;
        if (message.Kind == MessageKind.Answer && Current?.Kind == MessageKind.Hint)
        {
            Display(message);
            return true;
        }
        if (message.Kind == MessageKind.Answer)
        {
            var firstHint = _waiting.FindIndex(m => m.Kind == MessageKind.Hint);
            _waiting.Insert(firstHint < 0 ? _waiting.Count : firstHint, message);
        }
        else _waiting.Add(message);
        return true;
    }

    protected override void Tick()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft <= 0f || Current is { Applies: false }) ShowNext();
    }

    private void ShowNext()
    {
        while (_waiting.Count > 0)
        {
            var next = _waiting[0];
            _waiting.RemoveAt(0);
            if (!next.Applies) continue;
            Display(next);
            return;
        }
        // Out of the way at once, so a message in the rest of this frame opens a fresh box.
        Object.Name = MessageBox.BoxName + "Closing";
        Destroy(Object);
    }

    private void Display(BoxMessage message)
    {
        Current = message;
        TimeLeft = ShowTime;
        VariblesGlobal.infoboxText = message.Text;
        if (_label != null) _label.Text = message.Text;
    }
}
