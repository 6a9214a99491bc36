namespace Bunker.Core.Sound;

/// <summary>The short way to play an effect.</summary>
public static class Sfx
{
    public static void Play(SoundType sound) => SoundController.Instance.PlaySound(sound);
}
