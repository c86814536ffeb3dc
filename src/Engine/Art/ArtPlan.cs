using System.Collections.Concurrent;
using System.Text.Json;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.Art;

/// <summary>
/// Which SVG pictures a moment of the game drew the last time it came (a scene's build, the start), kept
/// in the data folder, so that the next time the pictures are drawn ahead on worker threads while the
/// loading screen or the opening window holds the player, instead of one after the other inside a
/// single frame. A plan only speeds things up: a missing, damaged or stale plan costs the drawing it
/// would have saved, never a wrong picture, because the pictures are made from the recipes themselves.
/// Off unless a host turns it on (tests keep it off, so their data folders stay as they were).
/// </summary>
public static class ArtPlan
{
    public const string FileName = "art-plans.json";

    /// <summary>
    /// Shipped beside the game: the plans of a new player's first start and of a first visit of every
    /// module (the pictures made from SVG text only), so that even a first visit draws its art ahead. A data
    /// folder's own plans take its place as soon as it has any (and keep what the seed held).
    /// </summary>
    public const string SeedFileName = "art-plan-seed.json";

    /// <summary>One picture as <see cref="SvgRasterizer"/> was asked for it: a file, or SVG text.</summary>
    public sealed record Recipe(string? File, string? Svg, int Width, int Height, float Scale, string Name);

    static readonly object Gate = new();
    // The SVG text is ours and read back only by us: its markup need not be escaped for a web page.
    static readonly JsonSerializerOptions JsonOptions = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static Dictionary<string, List<Recipe>>? _plans;
    static string? _loadedFrom;
    static readonly Dictionary<string, (List<Recipe> list, HashSet<Recipe> seen)> Recording = new(StringComparer.Ordinal);
    static Task _saving = Task.CompletedTask;

    public static bool Enabled { get; set; }

    /// <summary>The plans of this data folder, read once; a damaged file is logged and starts afresh.</summary>
    static Dictionary<string, List<Recipe>> Plans(string dataDir)
    {
        lock (Gate)
        {
            if (_plans != null && _loadedFrom == dataDir) return _plans;
            _loadedFrom = dataDir;
            var own = Path.Combine(dataDir, FileName);
            _plans = Read(File.Exists(own) ? own : Path.Combine(AppContext.BaseDirectory, SeedFileName));
            return _plans;
        }
    }

    static Dictionary<string, List<Recipe>> Read(string path)
    {
        if (!File.Exists(path)) return new(StringComparer.Ordinal);
        try
        {
            // Read as a stream: the plans hold megabytes of SVG text, and one string of the whole file would
            // be garbage the size of it (twice, as text and as bytes) for the collector to find.
            Dictionary<string, List<Recipe>>? read;
            using (var file = File.OpenRead(path)) read = JsonSerializer.Deserialize<Dictionary<string, List<Recipe>>>(file, JsonOptions);
            if (read != null && read.Values.All(list => list != null && list.All(Usable)))
                return new(read, StringComparer.Ordinal);
            Log.Warn($"Art plans {path} are not in their shape; they are made again as the game draws");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"Art plans {path} cannot be read ({e.Message}); they are made again as the game draws");
        }
        return new(StringComparer.Ordinal);
    }

    // A picture larger than any screen the game draws for, or a file that is not the game's own art, is no
    // recipe of ours: the file is the player's to edit, and a worker must not be sent to read or draw anything.
    const int MaxSide = 8192;
    const float MaxScale = 16f;

    static bool Usable(Recipe? r) =>
        r != null
        && r.Width is >= 0 and <= MaxSide && r.Height is >= 0 and <= MaxSide && r.Scale is > 0 and <= MaxScale
        && (r.File != null
            ? r.File.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) && Path.GetFullPath(r.File).StartsWith(Path.GetFullPath(AppContext.BaseDirectory), StringComparison.Ordinal)
            : r.Svg != null);

    /// <summary>Starts noting every picture asked for under <paramref name="name"/>; the note joins the plan when it ends.</summary>
    public static void Begin(string name)
    {
        if (!Enabled) return;
        lock (Gate) Recording[name] = (new List<Recipe>(), new HashSet<Recipe>());
    }

    /// <summary>
    /// Ends the note of <paramref name="name"/> and keeps it as its plan, written to the data folder on a
    /// worker: added to what earlier times drew, or in place of it when <paramref name="replace"/> is set
    /// (a moment whose pictures depend on where it leads, such as the start).
    /// </summary>
    public static void End(string name, bool replace = false)
    {
        if (!Enabled) return;
        var dataDir = Application.PersistentDataPath;
        lock (Gate)
        {
            if (!Recording.Remove(name, out var note)) return;
            var noted = note.list;
            var plans = Plans(dataDir);
            // What this time drew comes first; what only an earlier time drew stays behind it, since a moment
            // need not draw the same each time (a picture another screen had made already is found, not drawn).
            var merged = plans.TryGetValue(name, out var old) && !replace ? noted.Concat(old.Where(r => !note.seen.Contains(r))).ToList() : noted;
            if (old != null && old.SequenceEqual(merged)) return;
            plans[name] = merged;
            var snapshot = new Dictionary<string, List<Recipe>>(plans, StringComparer.Ordinal);
            _saving = _saving.ContinueWith(_ => Write(Path.Combine(dataDir, FileName), snapshot), TaskScheduler.Default);
        }
    }

    static void Write(string path, Dictionary<string, List<Recipe>> plans)
    {
        var temp = path + ".tmp";
        try
        {
            using (var file = File.Create(temp))
            using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Encoder = JsonOptions.Encoder }))
            {
                // One plan at a time, flushed as it goes: the whole file in one buffer is garbage of
                // several megabytes at every save.
                json.WriteStartObject();
                foreach (var (name, list) in plans)
                {
                    json.WritePropertyName(name);
                    JsonSerializer.Serialize(json, list, JsonOptions);
                    json.Flush();
                }
                json.WriteEndObject();
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a head start for the next run: it draws as it goes without one.
            Log.Info($"Art plans could not be written ({e.Message})");
        }
    }

    /// <summary>
    /// Gives a moment that has no plan yet the pictures its code says it will draw (a picture chosen at
    /// random, never drawn before), so its load draws them ahead like a plan; a moment with a plan keeps it.
    /// Kept in memory only: the moment's build notes its real plan.
    /// </summary>
    public static void Expect(string name, IReadOnlyList<Recipe> recipes)
    {
        if (!Enabled || recipes.Count == 0) return;
        lock (Gate)
        {
            var plans = Plans(Application.PersistentDataPath);
            if (!plans.ContainsKey(name)) plans[name] = recipes.Where(Usable).ToList();
        }
    }

    /// <summary>Told by the rasteriser of every picture asked for, whether it was made or found.</summary>
    internal static void Asked(Recipe recipe)
    {
        if (!Enabled) return;
        lock (Gate)
        {
            foreach (var (list, seen) in Recording.Values)
                if (seen.Add(recipe)) list.Add(recipe);
        }
    }

    /// <summary>
    /// Draws the pictures of the plan <paramref name="name"/> on worker threads into the rasteriser's
    /// cache; null when there is no plan. A moment that comes again draws its plan again: the game's caches
    /// let a left scene's pictures go, and a picture still held is found, not drawn. <paramref name="dataDir"/>
    /// defaults to the data folder in use.
    /// </summary>
    public static Task? Prewarm(string name, string? dataDir = null) => Draw(name, dataDir, null);

    static Task? Draw(string name, string? dataDir, ConcurrentDictionary<Recipe, Texture2D>? keep)
    {
        if (!Enabled) return null;
        List<Recipe>? plan;
        lock (Gate)
        {
            if (!Plans(dataDir ?? Application.PersistentDataPath).TryGetValue(name, out plan) || plan is not { Count: > 0 }) return null;
        }
        // Half the cores, in the order the pictures were asked for: the main thread keeps room for its frames.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.ForEach(Partitioner.Create(plan, EnumerablePartitionerOptions.NoBuffering), options, recipe =>
        {
            try
            {
                var made = recipe.File != null
                    ? SvgRasterizer.RasterizeFile(recipe.File, recipe.Width, recipe.Height, recipe.Scale, noted: false)
                    : SvgRasterizer.Rasterize(recipe.Svg!, recipe.Width, recipe.Height, recipe.Scale, recipe.Name, noted: false);
                if (made != null && keep != null) keep[recipe] = made;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The build draws whatever the head start could not.
            }
        }));
    }

    /// <summary>
    /// Starts drawing the plan <paramref name="name"/> ahead, for a load that can wait for it a few frames;
    /// null when there is nothing to wait for. The pictures are held until <see cref="Ahead.Release"/>.
    /// </summary>
    public static Ahead? Start(string name)
    {
        var pictures = new ConcurrentDictionary<Recipe, Texture2D>();
        if (Draw(name, null, pictures) is not { } task) return null;
        var ahead = new Ahead(task, pictures);
        lock (Gate) Holding.Add(ahead);
        return ahead;
    }

    // The loads waiting for pictures drawn ahead. A big scene's pictures can outgrow the rasteriser's
    // bounded cache while they are drawn, so the first would be let go before the build asks for it and
    // the build would draw them all again itself: each load holds what was drawn for it until its build is done.
    static readonly List<Ahead> Holding = new();

    static ArtPlan() => Lifecycle.OnReset(() => { lock (Gate) Holding.Clear(); });

    /// <summary>The picture of this recipe drawn ahead for a load still building, if any.</summary>
    internal static Texture2D? Held(Recipe recipe)
    {
        lock (Gate)
        {
            foreach (var ahead in Holding)
                if (ahead.Pictures.TryGetValue(recipe, out var tex) && !tex.IsDestroyed) return tex;
        }
        return null;
    }

    /// <summary>A plan being drawn ahead, waited for at most <see cref="MaxWaitSeconds"/>.</summary>
    public sealed class Ahead
    {
        // Long enough for any plan on a slow machine; past it the load draws what is missing itself.
        public const double MaxWaitSeconds = 3;

        readonly Task _task;
        readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
        internal readonly ConcurrentDictionary<Recipe, Texture2D> Pictures;

        internal Ahead(Task task, ConcurrentDictionary<Recipe, Texture2D> pictures)
        {
            _task = task;
            Pictures = pictures;
        }

        public bool Holding => !_task.IsCompleted && _clock.Elapsed.TotalSeconds < MaxWaitSeconds;

        /// <summary>How much of the longest wait has passed, 0 to 1, for a progress bar that keeps moving.</summary>
        public float Waited => (float)Math.Min(1, _clock.Elapsed.TotalSeconds / MaxWaitSeconds);

        readonly HashSet<Texture2D> _uploaded = new();

        /// <summary>
        /// Gives the pictures drawn so far their GPU copies, for about <paramref name="budgetMs"/>: the first
        /// frame that shows a scene would otherwise upload all it shows at once. True while some are left.
        /// </summary>
        public bool Upload(double budgetMs)
        {
            if (RenderPipeline.Current is not ITextureUpload gpu) return false;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            foreach (var tex in Pictures.Values)
            {
                if (_uploaded.Contains(tex)) continue;
                if (clock.Elapsed.TotalMilliseconds >= budgetMs) return true;
                gpu.Upload(tex);
                _uploaded.Add(tex);
            }
            return false;
        }

        /// <summary>Lets go of the pictures once the build has taken what it needs (or the load ended without one).</summary>
        public void Release()
        {
            lock (Gate) ArtPlan.Holding.Remove(this);
            // The scene's own objects hold what it took; the rest is the cache's to keep or let go.
            Pictures.Clear();
            _uploaded.Clear();
        }
    }

    /// <summary>Waits for plans being written (the end of a run, tests).</summary>
    public static void Flush()
    {
        Task saving;
        lock (Gate) saving = _saving;
        saving.Wait();
    }

    /// <summary>Forgets the plans read, the notes being taken and the pictures held (a new game in the same process).</summary>
    public static void Forget()
    {
        Flush();
        lock (Gate)
        {
            _plans = null;
            _loadedFrom = null;
            Recording.Clear();
            Holding.Clear();
        }
    }
}
