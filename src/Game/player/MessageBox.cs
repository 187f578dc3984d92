namespace Creakhouse.Game.Player;

/// <summary>
/// How the game talks to the player: one short text at a time in a box low on the head-up display. What
/// arrives while a text shows waits its turn in the box, so nothing the player should read is lost: the
/// answer to the player's own action takes the place of a hint at once, messages arriving together follow
/// one another, and a hint that no longer applies is dropped before it is shown.
/// </summary>
public static class MessageBox
{
    public const string BoxName = "infobox";
    public const string ResourcePath = "UI/infobox";

    /// <summary>Says <paramref name="text"/> as the answer to what the player did; true when it is shown or waiting.</summary>
    public static bool Show(Scene scene, string text) => Offer(scene, new BoxMessage(text, MessageKind.Answer));

    /// <summary>Offers a hint that is shown only while <paramref name="stillHolds"/> (null: always) and gives way to answers.</summary>
    public static bool Hint(Scene scene, string text, Func<bool>? stillHolds = null) =>
        Offer(scene, new BoxMessage(text, MessageKind.Hint, stillHolds));

    public static bool Offer(Scene scene, BoxMessage message)
    {
        if (string.IsNullOrEmpty(message.Text)) return false;
        var open = scene.Find(BoxName)?.Get<infoboxText>();
        if (open != null) return open.Offer(message);
        if (!message.Applies) return false;
        VariblesGlobal.infoboxText = message.Text;
        var box = scene.Runtime.Instantiate(ResourcePath);
        if (box == null) return false;
        box.Name = BoxName;
        box.Get<infoboxText>()?.Opened(message);
        var canvas = scene.Find("Canvas");
        if (canvas != null) box.Transform.SetParent(canvas.Transform, keepWorld: false);
        return true;
    }
}
