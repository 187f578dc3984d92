using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>Shows a radio mark's state: the dot glows while its sprite is the "on" one and fades out otherwise.</summary>
public sealed class RadioMarkLook : Behaviour
{
    public string OnSprite = "";

    protected override void LateTick()
    {
        var image = Object.Get<UiImage>();
        if (image == null) return;
        image.Color = image.Color.WithAlpha(image.Sprite == OnSprite ? 1f : 0f);
    }
}
