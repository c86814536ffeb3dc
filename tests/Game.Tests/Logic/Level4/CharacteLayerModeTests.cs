/*
 * Checks the layer model of a face from both ends: the authoring component that renames and looks
 * up child objects, and the builder that creates a filled CharacteLayerMode from a
 * FaceDescription. The builder tests walk the model's public fields by reflection, so a newly
 * added field is covered without editing them. NamedFields flattens the nested name table and
 * LayerFor finds the model field for each entry, which lets the test compare table names with the
 * names of real objects.
 */
using System.Collections;
using System.Reflection;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Logic.Level4;

public class CharacteLayerModeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every theory row gets its own
    /// game, which Dispose ends.
    /// </summary>
    readonly ServiceGame _game = new();

    /// <summary>
    /// In rows where the new name gains a y or z, an even index gives y and an odd one z, and the
    /// number counts pairs from the start of the group. Index 203 lies in the second pair from 200,
    /// hence z and _02; index 18 is in the tenth pair from 0, and the fixed zero before the count
    /// makes _010. For saihong the number is the index plus one, so 5 gives _06. A name outside the
    /// scheme, such as plain, is kept.
    /// </summary>
    [Theory]
    [InlineData(0, "x_meitong", "ty_y_zs_meitong_01")]
    [InlineData(5, "saihong", "ty_saihong_06")]
    [InlineData(20, "a_bz_yanying", "ty_y_bz_yanying_01")]
    [InlineData(21, "a_bz_yanying", "ty_z_bz_yanying_01")]
    [InlineData(1, "kouhong", "ty_bi_kouhong_01")]
    [InlineData(18, "bi_yanying", "ty_y_bi_yanying_010")]
    [InlineData(40, "zd_yanying", "ty_y_zd_yanying_01")]
    [InlineData(61, "bi_yanxian", "ty_z_bi_yanxian_01")]
    [InlineData(80, "bz_yanxian", "ty_y_bz_yanxian_01")]
    [InlineData(100, "zd_yanxian", "ty_y_zd_yanxian_01")]
    [InlineData(120, "sbi_jiemiao", "ty_y_sbi_jiemiao_01")]
    [InlineData(141, "sbz_jiemiao", "ty_z_sbz_jiemiao_01")]
    [InlineData(160, "szd_jiemiao", "ty_y_szd_jiemiao_01")]
    [InlineData(180, "xy_jiemiao", "ty_xy_jiemiao_01")]
    [InlineData(181, "xz_jiemiao", "ty_xz_jiemiao_01")]
    [InlineData(200, "huamei", "ty_y_huamei_01")]
    [InlineData(203, "huamei", "ty_z_huamei_02")]
    [InlineData(7, "plain", "plain")]
    public void Rename_gives_each_child_its_name_in_the_scheme(int index, string name, string expected)
    {
        var character = new GameObject("character").Transform;
        // The new name depends on the position among the siblings, so fillers are added first to
        // push the tested child to exactly the wanted index.
        for (var i = 0; i <= index; i++) new GameObject(i == index ? name : "filler").Transform.SetParent(character, false);
        var add = new GameObject("author").AddComponent<CharecterLayerAdd>();
        add.character = character;
        add.Rename();
        Assert.Equal(expected, character.GetChild(index).GameObject.Name);
    }

    [Fact]
    public void Lookups_find_children_by_name_or_path_and_give_none_for_empty_or_missing_names()
    {
        var character = new GameObject("character").Transform;
        var eyes = new GameObject("eyes");
        eyes.Transform.SetParent(character, false);
        var lid = new GameObject("lid").AddComponent<SpriteRenderer>();
        lid.Transform.SetParent(eyes.Transform, false);
        var add = new GameObject("author").AddComponent<CharecterLayerAdd>();
        add.character = character;
        add.Init();
        Assert.Same(lid, add.LoadSpriteFromName("eyes/lid"));
        Assert.Null(add.LoadSpriteFromName(""));
        // The object eyes exists but has no SpriteRenderer, so this null comes from the missing
        // component, while the next one comes from a missing object.
        Assert.Null(add.LoadSpriteFromName("eyes"));
        Assert.Null(add.LoadSpriteFromName("nope"));
        Assert.Same(lid, add.LoadSpriteRenderer(["x", "eyes/lid"], 1));
        // A null name list must give null and not throw, even though an index is asked for.
        Assert.Null(add.LoadSpriteRenderer(null, 0));
        Assert.Same(eyes, add.LoadGameObject("eyes"));
        Assert.Null(add.LoadGameObject("missing"));
        Assert.Null(add.LoadGameObject(null));
    }

    [Fact]
    public void A_new_model_has_its_name_table_with_seven_empty_holders()
    {
        // The component is added without the builder, so the holders must come from the model
        // itself. Their arrays start empty, not null, and can be enumerated before any name is
        // filled in.
        var m = new GameObject("role").AddComponent<CharacteLayerMode>();
        var n = m.initLayerName;
        object[] holders = [n.jiajiemao, n.yanying, n.yanxian, n.mianmo, n.zhuangshi, n.mianbu, n.yanbu];
        Assert.All(holders, Assert.NotNull);
        Assert.Empty(n.yanying.biyanyingRight);
    }

    [Fact]
    public void The_builder_fills_every_field_with_the_asked_counts_and_names_objects_as_the_table_says()
    {
        var d = new FaceDescription { Pimples = 4, Lipsticks = Game.Content.Palette.Lipsticks[..3] };
        var m = FaceBuilder.Create(d);
        // A public field that the builder forgets fails here by name. Lists must also hold
        // something, and each element must be a live engine object, so null slots are caught too.
        foreach (var f in typeof(CharacteLayerMode).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var v = f.GetValue(m);
            Assert.True(v != null, $"{f.Name} is not set");
            if (v is IList list)
            {
                Assert.True(list.Count > 0, $"{f.Name} is empty");
                foreach (var e in list) Assert.True(e is EngineObject eo && eo.Alive(), $"{f.Name} holds a missing layer");
            }
        }
        // The counts follow the description: four pimples, one kouhong and one kouhongzhang layer
        // for each of the three lipsticks, and three zhexia and two zhexiablender layers for each
        // concealer.
        Assert.Equal((4, 3, 3, 3 * d.Concealers.Length, 2 * d.Concealers.Length, d.EyeShadows.Length),
            (m.doudouSR.Length, m.kouhongSR.Length, m.kouhongzhangSR.Length, m.zhexiaSR.Length, m.zhexiablenderSR.Length, m.biyanyingLeftSR.Length));

        // Every name in the table is the name of the object its field holds.
        var named = 0;
        foreach (var (holder, field) in NamedFields(m.initLayerName))
        {
            var layer = LayerFor(m, field.Name, holder);
            var names = field.GetValue(holder) switch { string s => new[] { s }, string[] a => a, _ => null };
            // An entry with no matching model field is skipped silently, which is why the matches
            // are counted and checked after the loop.
            if (names == null || layer == null) continue;
            var objects = layer switch { IList l => l.Cast<object>().ToArray(), _ => new[] { layer } };
            // A single layer is wrapped in an array, so one comparison serves both shapes. It
            // checks length and order as well: the first name must belong to the first object.
            Assert.Equal(names, objects.Select(o => o is Component c ? c.GameObject.Name : ((GameObject)o).Name).ToArray());
            named++;
        }
        Assert.True(named > 80, $"only {named} table entries were checked");
        // The loop only proves that table and objects agree with each other; these literals pin
        // the actual spelling.
        Assert.Equal("ty_z_bi_yanying_01", m.biyanyingLeftSR[0].GameObject.Name);
        Assert.Equal("ty_saihong_02", m.saihongSR[1].GameObject.Name);
    }

    [Fact]
    public void At_first_only_the_untreated_face_shows_and_chosen_marks_show_with_it()
    {
        var m = FaceBuilder.Create(new FaceDescription { Untreated = new HashSet<string> { "doudou", "heitou" } });
        // The ordinal sort makes the expected list independent of child order and of the machine's
        // culture. The one mark doudou stands for three objects here, so it adds three names.
        var shown = m.Transform.Children.Where(t => t.GameObject.ActiveSelf && t.GameObject.GetComponent<SpriteRenderer>() != null).Select(t => t.GameObject.Name).OrderBy(s => s, StringComparer.Ordinal).ToArray();
        Assert.Equal(new[] { "doudou_01", "doudou_02", "doudou_03", "heitou", "meitongoriginal", "mianbu", "toufaoriginal", "yanBaiLeft", "yanBaiRight", "yanQiuLeft", "yanQiuRight", "yifuoriginal", "zuiba" }, shown);
        // Colour variants share one picture, tinted per card.
        Assert.Same(m.kouhongSR[0].Sprite, m.kouhongSR[1].Sprite);
        Assert.NotEqual(m.kouhongSR[0].Color, m.kouhongSR[1].Color);
        // Layers of the stack sort above the skin, hair above the eyes, clothes on top.
        Assert.True(m.mianbuSR!.SortingOrder < m.yanBaiLeftSR!.SortingOrder && m.yanBaiLeftSR.SortingOrder < m.toufaoriginalSR!.SortingOrder && m.toufaoriginalSR.SortingOrder < m.yifuoriginalSR!.SortingOrder);
    }

    /// <summary>
    /// Yields each string or string array together with the object that holds it, and descends into
    /// other class-typed fields; null fields are passed over. The table must be a tree, since a
    /// reference back to a parent would recurse without end.
    /// </summary>
    static IEnumerable<(object holder, FieldInfo field)> NamedFields(object table)
    {
        foreach (var f in table.GetType().GetFields())
        {
            var v = f.GetValue(table);
            if (v is string or string[]) yield return (table, f);
            else if (v != null && f.FieldType.IsClass && f.FieldType != typeof(string))
                foreach (var inner in NamedFields(v)) yield return inner;
        }
    }

    // The table's names follow the model's field stems; a few are spelled apart.
    static readonly Dictionary<string, string> Renamed = new()
    {
        ["kouhong"] = "kouhongSR", ["mianwen"] = "mianWenList", ["bimao"] = "bimaoSR", ["yanbumaskzd"] = "yanbumaskObjzd", ["yanbumaskbz"] = "yanbumaskObjbz",
        ["shangbanzhengRight"] = "shangbanzhengjmRightSR", ["shangbanzhengLeft"] = "shangbanzhengjmLeftSR", ["shangzhengRight"] = "shangzhengdajmRightSR",
        ["shangzhengLeft"] = "shangzhengdajmLeftSR", ["sbiRight"] = "sbijmRightSR", ["sbiLeft"] = "sbijmLeftSR", ["xiaRight"] = "xiajmRightSR", ["xiaLeft"] = "xiajmLeftSR",
        ["biyanxianLeft"] = "biyanxianleftSR", ["xifagao"] = "xifagao",
    };

    /// <summary>
    /// Looks for an exception in Renamed first and otherwise appends SR, so mianwen leads to
    /// mianWenList and yanqiu would lead to yanqiuSR. An unknown field gives null, which the caller
    /// skips. The two names in the first branch must exist on the model, as a missing one throws
    /// there.
    /// </summary>
    static object? LayerFor(CharacteLayerMode m, string name, object holder)
    {
        if (name == "bizigaoguang" || name == "biziyinying") return typeof(CharacteLayerMode).GetField(name + "SR")!.GetValue(m);
        var field = Renamed.GetValueOrDefault(name) ?? name + "SR";
        return typeof(CharacteLayerMode).GetField(field)?.GetValue(m);
    }

    public void Dispose() => _game.Dispose();
}
