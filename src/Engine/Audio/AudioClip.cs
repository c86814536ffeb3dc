using Engine.Core;

namespace Engine.Audio;

/// <summary>A sound held in memory: mono samples in -1..1 at a sample rate, with its length in seconds.</summary>
public sealed class AudioClip : EngineObject
{
    internal readonly float[] Data;

    public int SampleRate { get; }
    public int Samples => Data.Length;
    public int Channels => 1;
    public float Length => SampleRate <= 0 ? 0f : Data.Length / (float)SampleRate;

    /// <summary>Set by the sound backend to its device copy.</summary>
    internal object? BackendHandle { get; set; }

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "Sample rate must be positive");
        Name = name;
        Data = samples;
        SampleRate = sampleRate;
    }

    public float GetSample(int index) => (uint)index < (uint)Data.Length ? Data[index] : 0f;

    protected internal override void OnObjectDestroyed() => AudioSystem.Backend.Forget(this);
}
