namespace Engine.Skeleton;

/// <summary>One animated property of a skeleton, keyed in time.</summary>
public abstract class Timeline
{
    readonly float[] _times;

    protected Timeline(int keyCount) => _times = new float[keyCount];

    public int KeyCount => _times.Length;
    public float KeyTime(int index) => _times[index];
    protected float[] Times => _times;

    /// <summary>The time of the last key.</summary>
    public float Duration => _times.Length == 0 ? 0f : _times[^1];

    /// <summary>
    /// Poses the skeleton at <paramref name="time"/>. Bone and colour timelines move toward their value by
    /// <paramref name="weight"/>; the timelines that switch (attachments, draw order) act only when
    /// <paramref name="switches"/> is set.
    /// </summary>
    public abstract void Apply(SkeletonInstance skeleton, float time, float weight, bool switches);

    /// <summary>The last key at or before <paramref name="time"/>, or -1 before the first key.</summary>
    protected int KeyAt(float time)
    {
        var t = _times;
        if (t.Length == 0 || time < t[0]) return -1;
        int lo = 0, hi = t.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (t[mid] <= time) lo = mid; else hi = mid - 1;
        }
        return lo;
    }
}
