/*
 * Builds the prefabs of four washing tools: two showers, the foaming hands and the dryer. Both
 * shower tools get their water from Shower, and both the shower and the dryer get their reach from
 * Spray, which adds a trigger box on a kinematic body. The boxes' offsets and sizes are public, so
 * other code can work with the same reach. The foam tool borrows its mask brush from NapeTools.
 */
using System.Numerics;
using _3rd_Party.ScreenWarp;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Audio;
using Logic.Level11.HuLiTool;
using Logic.Level11.Props;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level11.Level11Art;

namespace Game.Content.Level11.Tools;

/// <summary>The tools of the wash: the shower head (wetting and rinsing), the hands with sponge and pump, the dryer.</summary>
public static class WashTools
{
    const string Key = Level11Names.Scene + "Prefab/Tool/";

    [AssetBuilder(Key + "ChongShuiTool.prefab")]
    static GameObject ChongShui(Transform holder)
    {
        var tool = Root<ChongShuiTool>(holder, "ChongShuiTool");
        tool.huaSa = Shower(tool.Transform);
        tool.MoveToolObj = tool.GameObject;
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ChongPaoMoTool.prefab")]
    static GameObject ChongPaoMo(Transform holder)
    {
        var tool = Root<ChongPaoMoTool>(holder, "ChongPaoMoTool");
        tool.huaSa = Shower(tool.Transform);
        tool.MoveToolObj = tool.GameObject;
        return tool.GameObject;
    }

    /// <summary>Where the spray reaches, below the head of the shower: the part that must be over her head.</summary>
    public static readonly Vector2 SprayOffset = new(0, -2.4f), SpraySize = new(2.8f, 3.2f);

    /// <summary>
    /// Creates a fresh shower under the given parent on each call, so the wetting and the rinsing
    /// tool share these settings but no objects. The jet does not start by itself, since
    /// PlayOnAwake is off; it is handed over through effectShui, a list that HuaSa must already
    /// have created when the jet is added.
    /// </summary>
    static HuaSa Shower(Transform parent)
    {
        var go = GameObject.Create("HuaSa", parent);
        var shower = go.AddComponent<HuaSa>();
        Picture(go.Transform, "Head", A.ShowerHead(), new Vector2(0, 1.2f));
        var jet = GameObject.Create("Shui", go.Transform);
        jet.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        var ps = jet.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = true;
        ps.RateOverTime = 70;
        // Short falls: held over the head area the drops land on her hair and end above her face.
        ps.Lifetime = new Vector2(0.22f, 0.32f);
        // Speed times lifetime gives the length of the fall: 6 * 0.22 = 1.32 units at least, 8 *
        // 0.32 = 2.56 at most. From the jet at y -0.5 a drop going straight down ends between
        // about -1.8 and -3.1, so raising either range carries the water further down.
        ps.Speed = new Vector2(6, 8);
        ps.Direction = -90;
        ps.Spread = 28;
        ps.Radius = 0.9f;
        ps.StartSize = new Vector2(0.25f, 0.4f);
        ps.Sprite = A.Droplet();
        ps.SortingOrder = ToolOrder + 1;
        shower.effectShui.Add(ps);
        // The box belongs to the shower object, not to the jet, so its offset counts from the
        // shower's origin: centre -2.4 and height 3.2 cover y -4.0 to -0.8, and width 2.8 covers x
        // -1.4 to 1.4. Check this range against the fall of the drops when changing either.
        Spray(go, SprayOffset, SpraySize);
        shower.sound = ToolSounds.Get(ToolSounds.Spray);
        return shower;
    }

    // A trigger that moves with a kinematic body, so the physics step reports its overlaps with the head.
    static void Spray(GameObject go, Vector2 offset, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.Offset = offset;
        box.Size = size;
        box.IsTrigger = true;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
    }

    /// <summary>Sponges of cards 1 to 3, in order; the skeleton's own sponge is the default.</summary>
    public static List<Texture2D> SpongePictures() => Enumerable.Range(0, 3).Select(i => A.Sponge(A.Choices[i], "yuhua_0" + (i + 1)).Texture).ToList();

    [AssetBuilder(Key + "TuPaoMoTool.prefab")]
    static GameObject TuPaoMo(Transform holder)
    {
        var tool = Root<TuPaoMoTool>(holder, "TuPaoMoTool");
        var bg = Picture(tool.Transform, "objToolBg", A.HandsBackdrop(), Vector2.Zero, 50);
        tool.objToolBg = bg.GameObject;
        tool.mainSpine = Spine(tool.Transform, "HandsSpine", Level11Skeletons.Hands());
        tool.mainSpine.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        // The hands start hidden, as does the pump below, while the backdrop stays active. They
        // appear once something activates them, through mainSpine and objJiYePos.
        tool.mainSpine.GameObject.SetActive(false);
        var pump = Picture(tool.Transform, "objJiYePos", A.Pump(), new Vector2(3.1f, 5.4f), ToolOrder + 1);
        // Centred on the pump at (3.1, 5.4), this box covers x 1.9 to 4.3 and y 3.3 to 7.5 from
        // the tool's root. Unlike the spray boxes it is not made a trigger and gets no body here.
        pump.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(2.4f, 4.2f);
        pump.GameObject.SetActive(false);
        tool.objJiYePos = pump.GameObject;
        tool.MoveToolObj = tool.GameObject;
        tool.allIcon = Level11Icons.Sponges();
        // Holds a picture for all three cards, so the card index is the list index: 0 gives
        // Choices[0] as yuhua_01. The comb and cap lists start at card 2 instead.
        tool.allYuHuaTex = SpongePictures();
        tool.drawableExt = NapeTools.Brush(tool.GameObject, 3.4f);
        tool.soundJiMuYuYe = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundMuYuYeFaPao = ToolSounds.Get(ToolSounds.Rub);
        tool.soundMuYuYeTuMo = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    /// <summary>
    /// The air reaches upwards, opposite to the spray: centre 3.2 and height 3.4 cover y 1.5 to 4.9
    /// above the dryer's origin, 1.6 units to either side.
    /// </summary>
    public static readonly Vector2 AirOffset = new(0, 3.2f), AirSize = new(3.2f, 3.4f);

    [AssetBuilder(Key + "ChuiGanTool.prefab")]
    static GameObject ChuiGan(Transform holder)
    {
        var tool = Root<ChuiGanTool>(holder, "ChuiGanTool");
        var go = GameObject.Create("ChuiFengJi", tool.Transform);
        var dryer = go.AddComponent<ChuiFengJi>();
        var body = Picture(go.Transform, "Body", A.Dryer(), Vector2.Zero);
        // The nozzle points up, at the hair above the finger.
        body.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var air = Picture(go.Transform, "ScreenWarp", A.HotAir(), new Vector2(0, 3.4f), ToolOrder + 1);
        // Turned by the same 90 degrees as the body, so the two pictures stay aligned. The turn is
        // on the pictures and not on their parent, which keeps AirOffset pointing straight up.
        air.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var warp = air.GameObject.AddComponent<ScreenWarp>();
        warp.noiseScaleX = 0.02f;
        warp.noiseScaleY = 0.02f;
        dryer.objScreenWarp = warp;
        Spray(go, AirOffset, AirSize);
        dryer.sound = ToolSounds.Get(ToolSounds.Buzz);
        tool.chuiFengJi = dryer;
        tool.MoveToolObj = tool.GameObject;
        return tool.GameObject;
    }
}
