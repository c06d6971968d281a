using System.Globalization;

namespace Kestmoor.Game;

/// <summary>Shows damage numbers and short labels over the battlefield. It sits on the canvas that draws them.</summary>
public sealed class FloatingTextManager : Component
{
    const int CriticalSize = 19;

    static readonly Color CriticalColor = new(1, 101 / 255f, 90 / 255f);

    /// <summary>A scene without one goes without labels.</summary>
    public static FloatingTextManager? Instance;

    public Template<FloatingText>? FloatingText;

    public static void ShowNumber(int amount, Vector2 localOffset, Color color, Vector2 ownerPosition) =>
        Instance?.ShowText(amount.ToString(CultureInfo.InvariantCulture), localOffset, color, ownerPosition);

    public static void ShowCritical(Vector2 ownerPosition) =>
        Instance?.ShowText("CRIT!", Vector2.UnitY, CriticalColor, ownerPosition, CriticalSize);

    public void ShowText(FloatingTextParameter para, Vector2 ownerPosition)
    {
        if (FloatingText is null) Log.Error("Need place FloatingText to GameManage object");
        else ShowText(para.message, para.localTextOffset, para.textColor, ownerPosition);
    }

    public void ShowText(string message, Vector2 localOffset, Color textColor, Vector2 ownerPosition, int fontSize = -1)
    {
        if (FloatingText is null || SpawnSystemHelper.GetNextObject(FloatingText, false) is not { } label) return;
        label.Active = false;
        label.SetParent(GameObject);
        label.Get<FloatingText>().SetText(message, textColor, ownerPosition + localOffset, fontSize);
        label.Active = true;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
