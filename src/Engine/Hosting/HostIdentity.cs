namespace Engine.Hosting;

/// <summary>
/// Who the host runs: the names the window, the data folder, the settings variables and the test
/// folders go by, and the game's own frame systems. The game's entry point and its tests pass one
/// in; the engine's own tests run with <see cref="Engine"/>'s neutral one.
/// </summary>
public sealed record HostIdentity
{
    public static readonly HostIdentity Engine = new();

    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Engine";

    /// <summary>The application identifier ("com.example.app"), as platform services know the game.</summary>
    public string AppId { get; init; } = "app.engine";

    /// <summary>The folder under the user's data folder that keeps saved data.</summary>
    public string DataFolderName { get; init; } = "Engine";

    /// <summary>Prefix of the environment variables read as settings ("GAME_" reads "asset_server" from GAME_ASSET_SERVER).</summary>
    public string SettingsPrefix { get; init; } = "ENGINE_";

    /// <summary>
    /// The widest picture the game is made for (width over height); a wider window shows the game whole
    /// between black bars. Null lets the game fill any window.
    /// </summary>
    public float? WidestAspect { get; init; }

    /// <summary>The colour the window shows from the moment it opens until the first scene is drawn; null leaves it black.</summary>
    public Core.Color? Backdrop { get; init; }

    /// <summary>Prefix of the temporary data folders tests make.</summary>
    public string TestFolderPrefix { get; init; } = "engine-test-";

    /// <summary>Adds the game's own parts to a freshly booted engine: its frame systems and draw passes (after the engine's), its sorting layers.</summary>
    public Action<FrameLoop>? Extend { get; init; }

    /// <summary>Work of the game that touches no engine state, run on a worker while the window opens.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The identity of the game that booted last.</summary>
    public static HostIdentity Current { get; internal set; } = Engine;
}
