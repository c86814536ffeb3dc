/// <summary>The file extension of a clip asset; its member name is written into the clip's key.</summary>
public enum EAudioSuffix
{
    mp3 = 0,
    wav = 1,
}
