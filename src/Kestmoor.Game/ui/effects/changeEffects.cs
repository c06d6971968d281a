namespace changeEffects;

/// <summary>Shows effect templates one at a time; the left and right keys leaf through them.</summary>
public sealed class changeEffects : Component
{
    public Template[] effects = [];
    public int currentObjectID;
    public GameObject? currentObject;
    public Text guiTextLink = null!;

    public void NextEffect() => Show(currentObjectID + 1);

    public void PrevEffect() => Show(currentObjectID - 1);

    public void RefreshEffect() => Show(currentObjectID);

    protected override void OnStart() => RefreshEffect();

    // Keys are read by the frame: a physics step could miss a press, or see it twice.
    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Right)) NextEffect();
        if (Input.KeyPressed(Key.Left)) PrevEffect();
    }

    void Show(int index)
    {
        if (index < 0 || index >= effects.Length) return;
        currentObject?.Destroy();
        (currentObjectID, currentObject) = (index, effects[index].Instantiate());
        guiTextLink.Value = effects[index].Name;
    }
}
