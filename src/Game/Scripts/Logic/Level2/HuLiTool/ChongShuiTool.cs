/*
 * Swaps the ear view for the whole dog and hands WaterAnimator two callbacks: Wet puts the wet
 * sprites on the dog, Rinsed finishes the step and turns the dripping effect on.
 */
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;

namespace Logic.Level2.HuLiTool;

/// <summary>Step 6: back to the whole dog; a sheet of water rinses over it and the fur turns wet under the water.</summary>
public class ChongShuiTool : Level2Tool
{
    public Sprite? spriteErHuanRight, spriteErHuanLeft, spriteJieMaoRight, spriteJieMaoLeft, spiteShenTi, spriteTouGu, spriteXiaBa;
    public WaterAnimator? waterAnimator;
    public SkeletonAnimation? dogSpine;

    public override void OnInit()
    {
        base.OnInit();
        dogSpine = Dog.mainSpine;
        Show(Dog.spineErDao, false);
        Show(dogSpine, true);
        CameraAt(Layer.dogCenter, 26);
        if (waterAnimator == null)
        {
            Log.Error("Level 2: the rinse has no water; the fur turns wet at once");
            Wet();
            Rinsed();
            return;
        }
        waterAnimator.Play(Rinsed, Wet);
    }

    /// <summary>
    /// Swap finds the slot by each sprite's own name, so the argument order does not decide which
    /// slot a picture lands in; a null sprite is skipped and its slot keeps what it had.
    /// </summary>
    void Wet() => Swap(spriteErHuanLeft, spriteJieMaoLeft, spriteTouGu, spriteJieMaoRight, spriteErHuanRight, spriteXiaBa, spiteShenTi);

    void Rinsed()
    {
        Finish();
        Show(Layer.diShuiEffect, true);
    }
}
