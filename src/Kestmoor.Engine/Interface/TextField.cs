namespace Kestmoor.Engine;

/// <summary>One line of typed text. A click gives it the keys; Enter or a click elsewhere ends the edit.</summary>
public sealed class TextField : Control, IPressHandler
{
    const float BlinkSeconds = 1;

    public required Text Label { get; init; }

    /// <summary>A child of the label that blinks after the last letter.</summary>
    public required GameObject Caret { get; init; }

    public int MaxLength { get; set; } = 32;

    /// <summary>Words that say what to type, shown while the field is empty and not being typed into.</summary>
    public GameObject? Hint { get; init; }

    public string Value
    {
        get => Label.Value;
        set => Label.Value = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    public bool IsEditing { get; private set; }

    /// <summary>Raised after each change by the player.</summary>
    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    /// <summary>Gives it the keys, as a click does.</summary>
    public void BeginEdit() => IsEditing |= IsUsable;

    void IPressHandler.OnPointerDown() => BeginEdit();

    protected override void OnDisable() => EndEdit();

    protected override void OnUpdate()
    {
        var world = World.Current;
        if (IsEditing && world.Input.Typed is { Length: > 0 } typed) Type(typed);
        if (Input.KeyPressed(Key.Enter) || (Input.Pressed && world.Pointer.Pressed != this)) EndEdit();
        Caret.Active = IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        Hint?.Active = !IsEditing && Value == "";
        if (IsEditing) Caret.LocalPosition = new(Label.Extent.Max.X + 3, Label.Extent.Center.Y, 0);
    }

    void Type(string typed)
    {
        foreach (char character in typed)
        {
            if (character == '\b') Value = Value[..Math.Max(0, Value.Length - 1)];
            else if (!char.IsControl(character) && Font.Of(Label.Weight).Has(character)) Value += character;
        }
        Changed.Raise(Value);
    }

    void EndEdit()
    {
        if (!IsEditing) return;
        IsEditing = false;
        EditEnded.Raise(Value);
    }
}
