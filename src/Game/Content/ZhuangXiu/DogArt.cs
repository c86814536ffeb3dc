/*
 * Draws the dog's body parts as vector pictures, rigs them into one skeleton with its idle
 * animations, and puts dogs into a scene. Build makes the game object and asks Asset for the
 * skeleton; Asset draws the parts through Part, packs them in an atlas, adds bones, slots and
 * animations, and keeps the result in _asset. Later dogs share that result until a lifecycle reset
 * clears it. Names tie the steps together: the strings given to Part, Slot, Region and the
 * animations must match.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using static Game.Content.Palette;

namespace Game.Content.ZhuangXiu;

/// <summary>The rooms' dog: a round-eyed puppy skeleton with ten idles, and its appearance sparkle.</summary>
internal static class DogArt
{
    const float Ppu = 90f;
    static SkeletonDataAsset? _asset;

    /// <summary>
    /// Runs before the first use of the class, so the reset handler is in place before _asset can
    /// be filled. After a reset the next Asset call draws and rigs the dog again.
    /// </summary>
    static DogArt() => Engine.Core.Lifecycle.OnReset(() => _asset = null);

    static Color Fur => Peach;
    static Color FurDeep => PeachDeep;

    static Sprite Part(string name, float w, float h, Func<Pic, Pic> draw)
    {
        var svg = draw(new Pic(w, h)).Svg();
        // The cast drops any fraction of a pixel; a 1.6 by 1.1 part becomes 144 by 99 pixels. If
        // rasterizing gives null, a small solid fur-coloured texture takes its place, so a sprite
        // is still made.
        var tex = Engine.Art.SvgRasterizer.Rasterize(svg, (int)(w * Ppu), (int)(h * Ppu), 1, "dog_" + name) ?? Texture2D.Solid(4, 4, Fur, name);
        return Sprite.Create(tex, Ppu, name);
    }

    public static SkeletonDataAsset Asset()
    {
        if (_asset != null) return _asset;
        var body = Part("body", 1.6f, 1.1f, p => p.Shadow(80, 100, 70, 8)
            .Rect(30, 70, 26, 36, 12, Fur, FurDeep, 6).Rect(104, 70, 26, 36, 12, Fur, FurDeep, 6)
            .Ellipse(80, 58, 66, 42, Fur, FurDeep, 7).Ellipse(92, 70, 30, 20, Cream));
        var head = Part("head", 1.2f, 1.1f, p => p.Circle(60, 58, 46, Fur, FurDeep, 7).Ellipse(60, 78, 26, 18, Cream)
            .Ellipse(60, 70, 9, 6, Ink).Path("M52 84 q8 8 16 0", null, Ink, 4).Circle(38, 76, 8, Pink.WithAlpha(0.6f)).Circle(82, 76, 8, Pink.WithAlpha(0.6f)));
        var eyesOpen = Part("eyes", 0.7f, 0.3f, p => p.Circle(15, 15, 11, Ink).Circle(55, 15, 11, Ink).Circle(18, 11, 4, White).Circle(58, 11, 4, White));
        var eyesShut = Part("eyes_shut", 0.7f, 0.3f, p => p.Path("M5 14 q10 9 20 0 M45 14 q10 9 20 0", null, Ink, 5));
        // One ear picture serves both sides: the two ear slots below show it turned by -15 and 15
        // degrees.
        var ear = Part("ear", 0.45f, 0.7f, p => p.Ellipse(22, 35, 17, 31, FurDeep, Palette.Hex("B7744A"), 6));
        var tail = Part("tail", 0.6f, 0.4f, p => p.Path("M55 30 Q30 30 10 8", null, FurDeep, 14));
        var atlas = Atlas.FromSprites("dog", new[] { body, head, eyesOpen, eyesShut, ear, tail });
        // Ears and eyes hang from the head bone, so turning the head carries them along. Slots are
        // listed back to front, from tail to eyes. Region widths and heights repeat the sizes
        // given to Part, so change both together. The eyes slot holds an open and a shut picture,
        // which animations swap by name.
        var b = new SkeletonBuilder("dog", atlas)
            .Bone("root").Bone("body", "root", y: 0.55f).Bone("tail", "body", x: -0.65f, y: 0.15f)
            .Bone("head", "body", x: 0.45f, y: 0.55f).Bone("ear_l", "head", x: -0.4f, y: 0.15f).Bone("ear_r", "head", x: 0.4f, y: 0.15f)
            .Slot("tail", "tail", "tail").Slot("body", "body", "body").Slot("ear_l", "ear_l", "ear").Slot("ear_r", "ear_r", "ear")
            .Slot("head", "head", "head").Slot("eyes", "head", "eyes")
            .Region("tail", "tail", x: -0.25f, y: 0.1f, width: 0.6f, height: 0.4f)
            .Region("body", "body", width: 1.6f, height: 1.1f)
            .Region("ear_l", "ear", y: -0.2f, rotation: -15, width: 0.45f, height: 0.7f)
            .Region("ear_r", "ear", y: -0.2f, rotation: 15, width: 0.45f, height: 0.7f)
            .Region("head", "head", width: 1.2f, height: 1.1f)
            .Region("eyes", "eyes", y: 0.08f, width: 0.7f, height: 0.3f)
            .Region("eyes", "eyes_shut", y: 0.08f, width: 0.7f, height: 0.3f);
        // Swings the tail between 0 and 25 degrees, with one key each speed seconds. Length 1 and
        // speed 0.25 give 0, 25, 0, 25, 0: an even number of steps ends where it began, so a loop
        // has no jump. The extra 0.001 admits a last key that rounding puts just past the length.
        void Wag(AnimationBuilder a, float len, float speed)
        {
            for (var t = 0f; t <= len + 0.001f; t += speed) a.Rotate("tail", t, ((int)(t / speed) % 2 == 0) ? 0 : 25);
        }
        b.Animation("fadou", a => { Wag(a, 1f, 0.25f); for (var t = 0f; t <= 1f; t += 0.1f) a.Rotate("body", t, (int)(t * 10) % 2 == 0 ? -2.5f : 2.5f); });
        b.Animation("jiao", a => { Wag(a, 1.2f, 0.3f); a.Rotate("head", 0, 0).Rotate("head", 0.2f, 12).Rotate("head", 0.5f, 0).Rotate("head", 1.2f, 0); });
        b.Animation("jiao2", a => { Wag(a, 1.2f, 0.2f); a.Translate("head", 0, 0, 0).Translate("head", 0.15f, 0, 0.1f).Translate("head", 0.3f, 0, 0).Translate("head", 0.45f, 0, 0.1f).Translate("head", 0.6f, 0, 0).Translate("head", 1.2f, 0, 0); });
        b.Animation("jiao3", a => { Wag(a, 1.6f, 0.4f); a.Rotate("head", 0, 0).Rotate("head", 0.3f, -10).Rotate("head", 0.6f, 0).Rotate("head", 0.9f, -10).Rotate("head", 1.2f, 0).Rotate("head", 1.6f, 0); });
        b.Animation("kan_l_r", a => { Wag(a, 2f, 0.5f); a.Translate("head", 0, 0, 0).Translate("head", 0.5f, -0.1f, 0).Translate("head", 1.5f, 0.1f, 0).Translate("head", 2f, 0, 0); });
        b.Animation("paxia", a => { Wag(a, 2f, 0.5f); a.Scale("body", 0, 1, 1).Scale("body", 0.6f, 1.04f, 0.88f).Scale("body", 1.4f, 1.04f, 0.88f).Scale("body", 2f, 1, 1); });
        b.Animation("steady_bizui_biyan", a => { a.Attachment("eyes", 0, "eyes_shut").Attachment("eyes", 1.8f, "eyes").Scale("body", 0, 1, 1).Scale("body", 1f, 1.02f, 1.03f).Scale("body", 2f, 1, 1); });
        // The eyes shut at 1.7 seconds and open again at 1.85, a short blink near the end of the
        // breath.
        b.Animation("steady_zheng_1", a => { Wag(a, 2f, 0.5f); a.Scale("body", 0, 1, 1).Scale("body", 1f, 1.02f, 1.03f).Scale("body", 2f, 1, 1).Attachment("eyes", 1.7f, "eyes_shut").Attachment("eyes", 1.85f, "eyes"); });
        b.Animation("steady_zheng_2", a => { Wag(a, 1.6f, 0.2f); a.Rotate("ear_l", 0, 0).Rotate("ear_l", 0.4f, -10).Rotate("ear_l", 0.8f, 0).Rotate("ear_r", 0.8f, 0).Rotate("ear_r", 1.2f, 10).Rotate("ear_r", 1.6f, 0); });
        b.Animation("xiu", a => { Wag(a, 1.6f, 0.4f); a.Rotate("head", 0, 0).Rotate("head", 0.4f, -14).Translate("head", 0.4f, 0.05f, -0.08f).Rotate("head", 1.2f, -14).Rotate("head", 1.6f, 0).Translate("head", 0, 0, 0).Translate("head", 1.6f, 0, 0); });
        _asset = SkeletonDataAsset.FromData(b.Build(), atlas);
        return _asset;
    }

    /// <summary>The dog under <paramref name="parent"/>, hidden, with its sparkle as first child.</summary>
    public static SkeletonAnimation Build(Transform parent, Vector3 position, int sortingOrder)
    {
        var go = GameObject.Create("Dog", parent);
        go.Transform.LocalPosition = position;
        var dog = go.AddComponent<SkeletonAnimation>();
        dog.SkeletonDataAsset = Asset();
        dog.SortingOrder = sortingOrder;
        var sparkle = GameObject.Create("Sparkle", go.Transform);
        sparkle.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        var ps = sparkle.AddComponent<ParticleSystem>();
        ps.Duration = 0.8f;
        ps.Bursts.Add(new ParticleBurst(0f, 24));
        ps.Lifetime = new Vector2(0.5f, 0.9f);
        ps.Speed = new Vector2(1.5f, 3f);
        ps.StartSize = new Vector2(0.25f, 0.45f);
        ps.ColorAtBirth = Butter;
        ps.ColorAtDeath = Pink.WithAlpha(0f);
        ps.SizeOverLifetime = new Vector2(1f, 0.3f);
        ps.Sprite = RoomArt.SparkleSprite();
        ps.SortingOrder = sortingOrder + 1;
        // The sparkle is switched off on its own as well as with the dog, so activating the dog
        // alone doesn't show it.
        sparkle.SetActive(false);
        go.SetActive(false);
        return dog;
    }
}
