namespace Kestmoor.Game;

/// <summary>The figures of those who speak in dialogs.</summary>
public sealed class SpeakingCharactersUIAsset(params Template[] speakersUi)
{
    public Template? GetSpeakerUiTemplate(string name) => Array.Find(speakersUi, speaker => speaker.Name.Contains(name, StringComparison.Ordinal));
}
