/*
 * Checks which attachment a slot shows after a skin change, a swap by name or a return to the
 * setup pose, and what a remapped clone takes from its source. Tests that need a skeleton get one
 * from Fresh, change it, and then read a slot's region name through Shown or compare attachment
 * references. SetSkin swaps attachments at once where it can, while SetSlotsToSetupPose looks
 * every slot up again, so the order of those two calls decides what is visible.
 */
using Engine.Core;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class SkinTests
{
    static SkeletonInstance Fresh() => SkeletonFixtures.Instance(SkeletonFixtures.ThreeSlots(SkeletonFixtures.Atlas()));

    /// <summary>
    /// Gives null for an empty slot, but also for an attachment that is no region or has no region
    /// set, so the clearing test reads Attachment itself. The slot must exist.
    /// </summary>
    static string? Shown(SkeletonInstance s, string slot) => (s.FindSlot(slot)!.Attachment as RegionAttachment)?.Region?.Name;

    [Fact]
    public void The_setup_pose_shows_the_default_skins_attachments()
    {
        var s = Fresh();
        Assert.Equal(("a", "b", null), (Shown(s, "a"), Shown(s, "b"), Shown(s, "c")));
    }

    [Fact]
    public void A_named_skin_replaces_what_it_has_and_the_default_skin_fills_the_rest()
    {
        var s = Fresh();
        Assert.True(s.SetSkin("blue"));
        Assert.Equal("c", Shown(s, "a"));
        Assert.Equal("b", Shown(s, "b"));
        // The lookup falls back to the default skin: "a2" gives region "d" here just as it does
        // with no named skin set.
        Assert.Equal("d", (s.GetAttachment("a", "a2") as RegionAttachment)?.Region?.Name);
    }

    [Fact]
    public void A_skin_made_at_run_time_combines_skins_and_shows_after_the_setup_pose()
    {
        var s = Fresh();
        var slotA = s.FindSlotIndex("a");
        var made = new Skin("made");
        // AddSkin shares the attachment objects instead of cloning them, as the last assertion
        // checks, so a change to one of them would show in both skins. Slot "b" therefore gets a
        // clone.
        made.AddSkin(s.Data.FindSkin("blue")!);
        var swapped = ((RegionAttachment)s.GetAttachment(s.FindSlotIndex("b"), "b")!).CloneRemapped(SkeletonFixtures.Atlas().FindRegion("d")!, false, 0.5f);
        made.SetAttachment(s.FindSlotIndex("b"), "b", swapped);
        s.SetSkin(made);
        s.SetSlotsToSetupPose();
        Assert.Equal("c", Shown(s, "a"));
        Assert.Same(swapped, s.FindSlot("b")!.Attachment);
        Assert.Same(s.Data.FindSkin("blue")!.GetAttachment(slotA, "a"), made.GetAttachment(slotA, "a"));
    }

    [Fact]
    public void Changing_skins_swaps_only_slots_that_showed_the_old_skins_attachment()
    {
        var s = Fresh();
        // Slot "a" must show an attachment of "blue" first, or the later change would have nothing
        // of the old skin to swap.
        s.SetSkin("blue");
        var other = new Skin("other");
        var otherA = new RegionAttachment("a", "b") { Region = SkeletonFixtures.Atlas().FindRegion("b") };
        var otherB = new RegionAttachment("b", "a") { Region = SkeletonFixtures.Atlas().FindRegion("a") };
        other.SetAttachment(s.FindSlotIndex("a"), "a", otherA);
        other.SetAttachment(s.FindSlotIndex("b"), "b", otherB);
        var defaultB = s.FindSlot("b")!.Attachment;
        s.SetSkin(other);
        Assert.Same(otherA, s.FindSlot("a")!.Attachment);
        // Slot "b" showed the default skin's picture, not the old skin's, so it keeps it until the setup pose.
        Assert.Same(defaultB, s.FindSlot("b")!.Attachment);
        s.SetSlotsToSetupPose();
        Assert.Same(otherB, s.FindSlot("b")!.Attachment);
    }

    [Fact]
    public void Attachment_swaps_by_name_and_clearing_a_slot()
    {
        var s = Fresh();
        Assert.True(s.SetAttachment("a", "a2"));
        Assert.Equal("d", Shown(s, "a"));
        // A null name is a valid request to empty the slot and returns true, unlike an unknown
        // name.
        Assert.True(s.SetAttachment("a", null));
        Assert.Null(s.FindSlot("a")!.Attachment);
        s.SetSlotsToSetupPose();
        Assert.Equal("a", Shown(s, "a"));
    }

    [Theory]
    [InlineData("nope", "a", "no slot 'nope'")]
    [InlineData("a", "nope", "no attachment 'nope'")]
    public void An_unknown_slot_or_attachment_is_logged_and_changes_nothing(string slot, string attachment, string logged)
    {
        // The log is shared, so an older message could satisfy the check below.
        Log.Clear();
        var s = Fresh();
        Assert.False(s.SetAttachment(slot, attachment));
        Assert.Equal("a", Shown(s, "a"));
        Assert.True(Log.Contains(logged));
    }

    [Fact]
    public void An_unknown_skin_is_logged_and_the_skin_stays()
    {
        Log.Clear();
        var s = Fresh();
        Assert.False(s.SetSkin("nope"));
        // Skin stays null while the default skin's attachments show; it names only a skin that was
        // set.
        Assert.Null(s.Skin);
        Assert.True(Log.Contains("no skin 'nope'"));
    }

    [Theory]
    [InlineData(false, 0.01f, 0.1f, 0.1f)]   // the region's 10 pixels at 100 pixels per unit
    [InlineData(true, 0.01f, 1f, 1f)]        // the attachment keeps its own size
    public void A_remapped_clone_shows_the_new_region_where_the_old_attachment_was(bool keepSize, float scale, float width, float height)
    {
        // The source has no region, so a size of 0.1 can come only from the new region and the
        // scale, and a size of 1 only from the source's own Width and Height.
        var original = new RegionAttachment("a") { X = 2, Y = 3, Rotation = 45, Width = 1, Height = 1, Color = Color.Red };
        var region = SkeletonFixtures.Atlas().FindRegion("d")!;
        var clone = original.CloneRemapped(region, keepSize, scale);
        Assert.Same(region, clone.Region);
        Assert.Equal(("a", 2f, 3f, 45f, Color.Red), (clone.Name, clone.X, clone.Y, clone.Rotation, clone.Color));
        Assert.Equal(width, clone.Width, 5);
        Assert.Equal(height, clone.Height, 5);
        Assert.Null(original.Region);
    }

    [Fact]
    public void Slot_and_skeleton_alpha_are_kept_apart_and_the_setup_pose_restores_the_slot_colour()
    {
        var s = Fresh();
        s.A = 0.5f;
        s.FindSlot("a")!.A = 0.25f;
        // Multiplied together, the two alphas would make slot "a" read 0.125; each is stored as it
        // was set. The setup pose then resets the slot's alpha to 1 and leaves the skeleton's at
        // 0.5.
        Assert.Equal((0.5f, 0.25f, 1f), (s.Color.A, s.FindSlot("a")!.Color.A, s.FindSlot("b")!.Color.A));
        s.SetSlotsToSetupPose();
        Assert.Equal((0.5f, 1f), (s.A, s.FindSlot("a")!.A));
    }
}
