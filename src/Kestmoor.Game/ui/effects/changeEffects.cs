namespace changeEffects;

/// <summary>Shows effect templates one at a time in the middle of the view; the left and right keys leaf through them.</summary>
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
        // In the middle of the view, a little below it, where an effect at a unit's feet shows whole.
        if (Camera.Main is { } camera) currentObject.Position = (camera.Position.XY - new Vector2(0, camera.HalfHeight / 4)).WithZ();
        guiTextLink.Value = effects[index].Name;
    }
}
