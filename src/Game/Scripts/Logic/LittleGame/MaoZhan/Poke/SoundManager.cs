using Core.Extension;
using Engine.Audio;
using Logic.Global;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>The needle's prick sound: one of the first three clips at random, played softly on one source.</summary>
public sealed class SoundManager : SingletonMono<SoundManager>
{
    public const float PrickVolume = 0.2f;

    public AudioSource? audioSourcePrick;
    public List<AudioClip> audioClips = new();

    public void PlayPrickSound()
    {
        if (!SetDataModel.AudioEffectOn || audioSourcePrick == null || audioClips.Count == 0) return;
        audioSourcePrick.Clip = audioClips[Util.Random(0, Math.Min(3, audioClips.Count))];
        audioSourcePrick.Volume = PrickVolume;
        audioSourcePrick.Stop();
        audioSourcePrick.Play();
    }

    public void StopPrickSound() => audioSourcePrick?.Stop();
}
