using Core.Extension;

/// <summary>
/// The root object of the first scene: it hosts the framework's frame-stepped routines, so they
/// survive scene loads. Minimal form: the start-up sequence comes with the module services.
/// </summary>
public class GameRoot : SingletonMono<GameRoot>
{
}
