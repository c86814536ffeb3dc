using System.Numerics;
using System.Text;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Logic.LittleGame.MaoZhan;
using static Logic.LittleGame.MaoZhan.TransformExtension;

namespace Game.Content.MaoZhan;

/// <summary>
/// The felting game's data files under StreamingAssets/GameConfigs/MaoZhan: each is an asset of its own
/// key ("GameConfigs/MaoZhan/Y1.txt"), read as text. The models file and the pose files are written from
/// the built toys (the pose files by the pose recorder); a test keeps the shipped copies equal to them.
/// </summary>
public static class FeltDataFiles
{
    public const string KeyFolder = "GameConfigs/MaoZhan/";
    public static string Folder => Path.Combine(Application.StreamingAssetsPath, "GameConfigs", "MaoZhan");

    /// <summary>The felting view: the toy a little below the middle, the win pose raised, larger and turned to the side a touch.</summary>
    public static readonly Vector3 StartAt = new(0, -0.15f, 0), FinishAt = new(0, 0.1f, 0);
    public static readonly Vector3 FinishTurn = new(0, 340, 0);
    public const float FinishScale = 1.15f;
    /// <summary>A part is felted in the middle of the view; small parts are shown larger to be felted.</summary>
    public static readonly Vector3 FeltAt = new(0, -0.1f, 0);

    /// <summary>Registers every shipped data file under its key; returns how many.</summary>
    public static int RegisterAll()
    {
        if (!Directory.Exists(Folder)) return 0;
        var count = 0;
        foreach (var file in Directory.GetFiles(Folder))
        {
            var path = file;
            var key = KeyFolder + Path.GetFileName(file);
            AssetRegistry.Register(key, () => ReadText(path, key));
            count++;
        }
        return count;
    }

    static TextAsset? ReadText(string path, string key)
    {
        try { return new TextAsset(key, File.ReadAllBytes(path)); }
        catch (IOException e)
        {
            Log.Error($"MaoZhan: '{key}' cannot be read ({e.Message})");
            return null;
        }
    }

    public static float FeltScale(FeltPart part)
    {
        var largest = MathF.Max(part.Radii.X, MathF.Max(part.Radii.Y, part.Radii.Z));
        // Every part near the head's size on screen: the body a little smaller, small parts up to 1.6 times their own.
        return MathF.Round(Math.Clamp(0.62f / largest, 0.85f, 1.6f), 3);
    }

    /// <summary>The models file: the play order Y1 .. Y6 and each toy's parts, shells only on the felted ones.</summary>
    public static string ModelsJson()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("order");
            w.WriteStartArray("mainModelName");
            foreach (var toy in FeltToys.All) w.WriteStringValue(toy.Name);
            w.WriteEndArray();
            w.WriteEndObject();
            w.WriteStartArray("models");
            foreach (var toy in FeltToys.All)
            {
                w.WriteStartObject();
                w.WriteString("mainModelName", toy.Name);
                w.WriteString("shellModelName", toy.ShellName);
                w.WriteStartArray("meshList");
                foreach (var part in toy.Parts)
                {
                    w.WriteStartObject();
                    w.WriteString("meshName", part.Name);
                    if (part.Felted) w.WriteString("shellMeshName", FeltToy.ShellPartName(part.Name));
                    w.WriteEndObject();
                }
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray()) + "\n";
    }

    /// <summary>
    /// Records a toy's poses the way they are made by hand: the assembled toy as its reset pose; each part
    /// moved to the middle of the view for felting, then the start; back to the reset pose, raised and
    /// turned for the win.
    /// </summary>
    public static PrickInfo RecordPoses(FeltToy toy)
    {
        var holder = new GameObject("PoseRecording");
        try
        {
            var root = FeltModelPrefabs.BuildModel(toy, holder.Transform);
            var recorder = root.AddComponent<PrickInfoController>();
            recorder.StartRecordPos();
            root.Transform.LocalPosition = StartAt;
            foreach (var part in toy.Parts)
            {
                var t = root.Transform.Find(part.Name)!;
                t.LocalPosition = FeltAt;
                t.LocalEulerAngles = Vector3.Zero;
                t.LocalScale = new Vector3(FeltScale(part));
            }
            recorder.SaveStartPos();
            recorder.ResetPos();
            root.Transform.LocalPosition = FinishAt;
            root.Transform.LocalEulerAngles = FinishTurn;
            root.Transform.LocalScale = new Vector3(FinishScale);
            recorder.SaveEndPos();
            return recorder.pi;
        }
        finally
        {
            EngineObject.DestroyImmediate(holder);
        }
    }

    /// <summary>A pose record as its file holds it.</summary>
    public static string PoseJson(PrickInfo pi)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            Pose(w, "modelStartPose", pi.modelStartPose);
            Poses(w, "meshPoses", pi.meshPoses);
            Pose(w, "modelFinishPose", pi.modelFinishPose);
            Pose(w, "modelOriPose", pi.modelOriPose);
            Poses(w, "meshOriPoses", pi.meshOriPoses);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray()) + "\n";
    }

    static void Poses(Utf8JsonWriter w, string name, List<TransformInfo> poses)
    {
        w.WriteStartArray(name);
        foreach (var p in poses) Pose(w, null, p);
        w.WriteEndArray();
    }

    static void Pose(Utf8JsonWriter w, string? name, TransformInfo p)
    {
        if (name == null) w.WriteStartObject(); else w.WriteStartObject(name);
        w.WriteString("name", p.name);
        Vec(w, "position", p.position);
        Vec(w, "rotation", p.rotation);
        Vec(w, "scale", p.scale);
        w.WriteEndObject();
    }

    static void Vec(Utf8JsonWriter w, string name, Vector3 v)
    {
        w.WriteStartObject(name);
        w.WriteNumber("x", Round(v.X));
        w.WriteNumber("y", Round(v.Y));
        w.WriteNumber("z", Round(v.Z));
        w.WriteEndObject();
    }

    /// <summary>Four decimals: what a hand-made pose holds, and free of float noise from the recording.</summary>
    static double Round(float f)
    {
        var r = Math.Round(f, 4);
        return r == 0 ? 0 : r;
    }
}
