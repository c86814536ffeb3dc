namespace Core.Mgr.Localize;

/// <summary>
/// What the localised components need of a text label: its text and its font family. The UI
/// kit's text widgets answer it.
/// </summary>
public interface ILocalizedLabel
{
    string Text { get; set; }
    string Font { get; set; }
}

/// <summary>What <see cref="LocalizedImage"/> needs of an image: its sprite and a way to take the sprite's own size.</summary>
public interface ILocalizedImage
{
    Engine.Graphics.Sprite? Sprite { get; set; }
    void SetNativeSize();
}
