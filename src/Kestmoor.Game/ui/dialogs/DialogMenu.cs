namespace Kestmoor.Game;

/// <summary>The single speech box of the home screens and the defeat screen.</summary>
public sealed class DialogMenu : Component
{
    public static DialogMenu _ins = null!;

    public Dialog[] Dialog = [];
    public GameObject DialogObject = null!;
    public Text PlayerDialog = null!, PlayerName = null!;
    public Sound? blip;

    Queue<string> Sentences = [];

    /// <summary>Plays an entry in place of whatever was shown.</summary>
    public void DoinDiolag(int num)
    {
        (PlayerName.Value, Sentences, DialogObject.Active) = (Dialog[0].name, new(Dialog[num].sentence), true);
        DisPlayNextSentence();
    }

    public void DisPlayNextSentence()
    {
        SoundManager.PlaySfx(blip);
        if (Sentences.TryDequeue(out string? sentence)) PlayerDialog.Value = sentence;
        else EndDialog();
    }

    public void EndDialog() => (Time.Scale, DialogObject.Active) = (1, false);

    protected override void OnWake() => _ins = this;
}
