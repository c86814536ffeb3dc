/*
 * Turns a skeleton's JSON text into SkeletonData by feeding a SkeletonBuilder. The static Read
 * parses the text and checks the root, then hands it to a nested Reader made for that one call.
 * The Reader walks the sections in a fixed order, and ReadTimelines passes each animation's keys
 * to an AnimationBuilder. Its small helpers fetch one member each: an absent or null member
 * quietly gives null, a default or an empty list, while one of the wrong kind is also logged. JSON
 * elements are valid only while their document is open, so Build must finish before it is
 * disposed.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Reads the game's skeleton description (JSON). The shape, every member optional except names:
/// <code>
/// { "bones":  [ { "name", "parent", "x", "y", "rotation", "scaleX", "scaleY", "length" } ],
///   "slots":  [ { "name", "bone", "attachment", "color": "#RRGGBB[AA]", "blend": "normal" | "additive" } ],
///   "skins":  [ { "name", "attachments": [ { "slot", "name", "region", "x", "y", "rotation",
///                                            "scaleX", "scaleY", "width", "height", "color" } ] } ],
///   "events": [ { "name", "int", "float", "string" } ],
///   "animations": [ { "name", "duration", "timelines": [
///       { "type": "rotate",     "bone", "keys": [ { "time", "angle", "curve" } ] },
///       { "type": "translate" | "scale", "bone", "keys": [ { "time", "x", "y", "curve" } ] },
///       { "type": "color",      "slot", "keys": [ { "time", "color", "curve" } ] },
///       { "type": "attachment", "slot", "keys": [ { "time", "name" } ] },      (a null name shows nothing)
///       { "type": "drawOrder",          "keys": [ { "time", "order": [ slot names ] } ] },   (null: setup order)
///       { "type": "event",              "keys": [ { "time", "name", "int", "float", "string" } ] } ] } ] }
/// </code>
/// A curve is "linear" (the default), "stepped", or [x1, y1, x2, y2] for a cubic ease. Units are world
/// units and degrees. Text that is not JSON gives a blank skeleton; a bad member is logged and skipped
/// or given its default, so one mistake does not lose the rest.
/// </summary>
public static class SkeletonJsonReader
{
    public static SkeletonData Read(string name, string json, IReadOnlyList<Atlas> atlases)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            Log.Error($"Skeleton '{name}' is not readable ({e.Message}); a blank skeleton stands in");
            return SkeletonData.Blank(name);
        }
        using (doc)
        {
            // TryGetProperty throws on anything but an object. This check covers the root and
            // Items covers nested entries, so the helpers need no check of their own.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Skeleton '{name}' is not a JSON object; a blank skeleton stands in");
                return SkeletonData.Blank(name);
            }
            var r = new Reader(name);
            return r.Read(doc.RootElement, new SkeletonBuilder(name, atlases));
        }
    }

    sealed class Reader
    {
        /// <summary>
        /// The reader's only state, used to say in each warning which skeleton it concerns.
        /// </summary>
        readonly string _name;

        public Reader(string name) => _name = name;

        public SkeletonData Read(JsonElement root, SkeletonBuilder b)
        {
            // Sections are taken in this order wherever they stand in the text, so bones reach the
            // builder before the slots that name them, and slots before skins and animations.
            // Within a section the text's order is kept.
            foreach (var e in Items(root, "bones"))
                if (Name(e, "bone") is { } n)
                    b.Bone(n, Str(e, "parent"), Num(e, "x"), Num(e, "y"), Num(e, "rotation"), Num(e, "scaleX", 1), Num(e, "scaleY", 1), Num(e, "length"));

            // The fallback to "root" covers a bone that is missing, null or not text; an empty
            // string is passed on as it is.
            foreach (var e in Items(root, "slots"))
                if (Name(e, "slot") is { } n)
                    b.Slot(n, Str(e, "bone") ?? "root", Str(e, "attachment"), Col(e, "color"), Blend(e));

            foreach (var skin in Items(root, "skins"))
            {
                // Attachments of a skin without a name are filed under the default skin's name.
                var skinName = Str(skin, "name") ?? SkeletonData.DefaultSkinName;
                foreach (var e in Items(skin, "attachments"))
                {
                    var slot = Str(e, "slot");
                    // An attachment without a name takes its slot's name, so n is null only when
                    // the slot is null too.
                    var n = Str(e, "name") ?? slot;
                    if (slot == null || n == null)
                    {
                        Warn($"an attachment of skin '{skinName}' has no slot or name; it is left out");
                        continue;
                    }
                    // Width and height stay null when absent, so the builder can tell "no size
                    // given" from a size of 0.
                    b.Region(slot, n, Str(e, "region"), Num(e, "x"), Num(e, "y"), Num(e, "rotation"), OptNum(e, "width"), OptNum(e, "height"),
                        Num(e, "scaleX", 1), Num(e, "scaleY", 1), Col(e, "color"), skinName);
                }
            }

            // The int is read as a float and cut toward zero, so 2.7 gives 2.
            foreach (var e in Items(root, "events"))
                if (Name(e, "event") is { } n)
                    b.Event(n, (int)Num(e, "int"), Num(e, "float"), Str(e, "string") ?? "");

            // A duration left out is passed as null, not 0. The callback still reads from e, so it
            // relies on the open document.
            foreach (var e in Items(root, "animations"))
                if (Name(e, "animation") is { } n)
                    b.Animation(n, a => ReadTimelines(e, a), OptNum(e, "duration"));

            return b.Build();
        }

        void ReadTimelines(JsonElement animation, AnimationBuilder a)
        {
            foreach (var tl in Items(animation, "timelines"))
            {
                var type = Str(tl, "type");
                // Each case uses at most one of these two names; a missing one goes to the builder
                // as an empty name.
                var bone = Str(tl, "bone") ?? "";
                var slot = Str(tl, "slot") ?? "";
                foreach (var k in Items(tl, "keys"))
                {
                    var t = Num(k, "time");
                    switch (type)
                    {
                        case "rotate": a.Rotate(bone, t, Num(k, "angle"), CurveOf(k)); break;
                        case "translate": a.Translate(bone, t, Num(k, "x"), Num(k, "y"), CurveOf(k)); break;
                        // Scale is a factor, so an absent axis must be 1: a key with only x = 2
                        // gives (2, 1), where translate would give (2, 0).
                        case "scale": a.Scale(bone, t, Num(k, "x", 1), Num(k, "y", 1), CurveOf(k)); break;
                        case "color": a.Color(slot, t, Col(k, "color") ?? Color.White, CurveOf(k)); break;
                        // A missing or non-text name arrives as null, just like an explicit null.
                        case "attachment": a.Attachment(slot, t, Str(k, "name")); break;
                        case "drawOrder": a.DrawOrder(t, Names(k, "order")); break;
                        case "event":
                            // Absent values stay null here, unlike the zeros and empty text of the
                            // event definitions, so a key that sets 0 differs from one that sets
                            // nothing.
                            if (Str(k, "name") is { } ev)
                                a.Event(t, ev, OptNum(k, "int") is { } i ? (int)i : null, OptNum(k, "float"), Str(k, "string"));
                            else Warn("an event key has no name; it is left out");
                            break;
                        default:
                            Warn($"a timeline has the unknown type '{type}'; it is left out");
                            // A break would leave only the switch and repeat the warning for each
                            // key. Jumping past the key loop logs it once per timeline; a timeline
                            // without keys never gets here.
                            goto nextTimeline;
                    }
                }
                nextTimeline:;
            }
        }

        IEnumerable<JsonElement> Items(JsonElement e, string member)
        {
            if (!e.TryGetProperty(member, out var v) || v.ValueKind == JsonValueKind.Null) return Array.Empty<JsonElement>();
            if (v.ValueKind != JsonValueKind.Array)
            {
                Warn($"'{member}' is not a list; it is left out");
                return Array.Empty<JsonElement>();
            }
            // The list is filled before returning, not yielded lazily, so warnings about bad
            // entries come before the first good entry is handled.
            var items = new List<JsonElement>();
            foreach (var item in v.EnumerateArray())
            {
                if (item.ValueKind == JsonValueKind.Object) items.Add(item);
                else Warn($"an entry of '{member}' is not an object; it is left out");
            }
            return items;
        }

        /// <summary>
        /// An empty name is refused like a missing one; a name that is not text is logged twice, by
        /// Str and here.
        /// </summary>
        string? Name(JsonElement e, string what)
        {
            var n = Str(e, "name");
            if (string.IsNullOrEmpty(n)) Warn($"a {what} has no name; it is left out");
            return string.IsNullOrEmpty(n) ? null : n;
        }

        string? Str(JsonElement e, string member)
        {
            if (!e.TryGetProperty(member, out var v) || v.ValueKind == JsonValueKind.Null) return null;
            if (v.ValueKind == JsonValueKind.String) return v.GetString();
            Warn($"'{member}' is not text; it is ignored");
            return null;
        }

        float Num(JsonElement e, string member, float fallback = 0f) => OptNum(e, member) ?? fallback;

        float? OptNum(JsonElement e, string member)
        {
            if (!e.TryGetProperty(member, out var v) || v.ValueKind == JsonValueKind.Null) return null;
            // The kind is tested first because TryGetDouble throws on a value that is not a
            // number.
            if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)) return (float)d;
            Warn($"'{member}' is not a number ({v.GetRawText()}); its default is used");
            return null;
        }

        /// <summary>
        /// Null leaves the choice to the caller: color keys turn it into white, while slots and
        /// regions pass it on to the builder.
        /// </summary>
        Color? Col(JsonElement e, string member)
        {
            var s = Str(e, member);
            if (s == null) return null;
            if (Color.TryParseHex(s, out var c)) return c;
            Warn($"'{member}' is not a colour ('{s}'); white is used");
            return null;
        }

        /// <summary>
        /// Case does not matter here, whereas curve names must match exactly.
        /// </summary>
        BlendMode Blend(JsonElement e)
        {
            var s = Str(e, "blend");
            if (s == null || s.Equals("normal", StringComparison.OrdinalIgnoreCase)) return BlendMode.Normal;
            if (s.Equals("additive", StringComparison.OrdinalIgnoreCase)) return BlendMode.Additive;
            Warn($"blend '{s}' is unknown; normal is used");
            return BlendMode.Normal;
        }

        /// <summary>
        /// Null stands for the setup order and is not the same as an empty list, which an empty
        /// array gives.
        /// </summary>
        IReadOnlyList<string>? Names(JsonElement e, string member)
        {
            if (!e.TryGetProperty(member, out var v) || v.ValueKind == JsonValueKind.Null) return null;
            if (v.ValueKind != JsonValueKind.Array)
            {
                Warn($"'{member}' is not a list of slot names; the setup order is used");
                return null;
            }
            // Entries that are not text are dropped without a warning: ["a", 3, "b"] gives a, b.
            return v.EnumerateArray().Where(x => x.ValueKind == JsonValueKind.String).Select(x => x.GetString()!).ToList();
        }

        Curve CurveOf(JsonElement k)
        {
            if (!k.TryGetProperty("curve", out var v) || v.ValueKind == JsonValueKind.Null) return Curve.Linear;
            if (v.ValueKind == JsonValueKind.String)
            {
                var s = v.GetString();
                if (s == "stepped") return Curve.Stepped;
                if (s != "linear") Warn($"curve '{s}' is unknown; linear is used");
                return Curve.Linear;
            }
            if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 4 && v.EnumerateArray().All(x => x.ValueKind == JsonValueKind.Number))
            {
                var p = v.EnumerateArray().Select(x => (float)x.GetDouble()).ToArray();
                // Finiteness is tested after narrowing to float, since 1e39 fits a double but
                // becomes infinity as a float. A failed test falls through to the shared warning
                // below.
                if (p.All(float.IsFinite)) return Curve.Bezier(p[0], p[1], p[2], p[3]);
            }
            Warn($"curve {v.GetRawText()} is not \"linear\", \"stepped\" or four numbers; linear is used");
            return Curve.Linear;
        }

        void Warn(string message) => Log.Warn(string.Create(CultureInfo.InvariantCulture, $"Skeleton '{_name}': {message}"));
    }
}
