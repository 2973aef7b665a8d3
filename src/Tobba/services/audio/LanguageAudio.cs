/*
 * Forwards the lookup to LocalizationManager by name alone; the multilanguage flag changes
 * nothing.
 */
namespace Qel.Audio;

public static class LanguageAudio
{
    [Obsolete("Use LocalizationManager.GetSound, which searches both sets.")]
    public static AudioClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}
