using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The popups that announce a prize, and the pieces that the reward screens share.</summary>
public static class RewardPopups
{
    public static readonly Template<RewardPanel> Reward = new("RewardPanel", panel => Build(panel, "Reward", panel.Togle));

    static readonly Clip Flip = new Clip("Flip", 0.5f).Node("", Channel.ScaleX, (0, 0), (0.5f, 1, Ease.OutBack));

    /// <summary>The pictures of the points bar's prizes.</summary>
    internal static Sprite[] BarPrizes => ["icons/ticket", "pictures/coins-4", "pictures/gems-2", "icons/key", "pictures/gems-4"];

    /// <summary>A card's rays and border, by <see cref="HeroRarity"/>.</summary>
    internal static (Sprite Rays, Sprite Border)[] RarityFrames => [.. UnitCards.RarityTones.Select(Frame)];

    /// <summary>A hidden popup that is part of another screen, which fills it and shows it.</summary>
    internal static GameObject InPlace(string title, Action<RewardPanel> close, out RewardPanel built, bool cheers = true)
    {
        var panel = built = new RewardPanel();
        return Build(panel, title, () => close(panel), cheers).Named("RewardPopup").With(panel).Hidden();
    }

    /// <summary>A dialog that greets its prize with a fanfare and confetti.</summary>
    internal static GameObject Cheer(string title, Action close, params IEnumerable<GameObject> prize) =>
        Cheer(title, "Great!", close, prize);

    internal static GameObject Cheer(string title, string button, Action close, params IEnumerable<GameObject> prize) =>
        Dialog(title, button, close, prize).With(new SoundOnShow { sound = Sfx.Reward }).HoldingBehind(Confetti());

    /// <summary>A prize on a lit stage.</summary>
    internal static GameObject Stage(params IEnumerable<GameObject> prize) =>
        Kit.Card(Tone.Magic, 460, 290, [Kit.Rays(640), Kit.Picture("effects/glow", 380, 380), .. prize]);

    /// <summary>The stage with a heap of coins and one of gems, of which the caller shows one.</summary>
    internal static GameObject Money(out GameObject coins, out GameObject gems) =>
        Stage(Kit.Picture("pictures/coins-4", 230, 230).Out(out coins), Kit.Picture("pictures/gems-3", 230, 230).Out(out gems));

    internal static GameObject Caption(out Text text) => Kit.Heading("", Kit.Large, 560).Out(out text);

    /// <summary>A unit's card, which turns face up when it appears.</summary>
    internal static GameObject UnitCard(float width, float height, out FragmentCard card)
    {
        card = new FragmentCard { frames = RarityFrames };
        var built = Kit.Card(Tone.Plain, width, height,
            Kit.Picture(null, width, width).Docked(Anchor.Bottom, 0, 34).Out(out card.portrait),
            Kit.Fill(Palette.Night).Sized(width, 42).Docked(Anchor.Bottom),
            Kit.Label("", Kit.Small, width - 30).Pinned(Anchor.Bottom, 0, 21).Out(out card.unitName));
        (card.rays, card.border) = FrameImages(built);
        return built.With(card).Playing(Flip);
    }

    internal static (Sprite Rays, Sprite Border) Frame(Tone tone) => (Kit.Toned("rays", tone), Kit.Toned("card", tone));

    internal static (Image Rays, Image Border) FrameImages(GameObject card) =>
        (card.Child("Window").Child("Rays").Get<Image>(), card.Child("Border").Get<Image>());

    static GameObject Build(RewardPanel panel, string title, Action close, bool cheers = true)
    {
        (panel.coinAndGemSprites, panel.chestRewardSprites) = (["pictures/coins-3", "pictures/gems-3"], BarPrizes);
        GameObject[] prize = [Stage(Kit.Picture(null, 230, 230).Out(out panel.rewardImage)), Caption(out panel.rewardAmount)];
        var popup = cheers ? Cheer(title, close, prize) : Dialog(title, "OK", close, prize);
        panel.dayText = popup.Child("Frame").Child("Ribbon").FindInChildren<Text>(includeHidden: true);
        return popup;
    }

    static GameObject Dialog(string title, string button, Action close, IEnumerable<GameObject> prize)
    {
        var dialog = Kit.Dialog(title, null, [.. prize, Kit.Button(button, Tone.Go, close, 280, 88)]);
        // Low enough for its ribbon to clear that of the panel behind it.
        dialog.Child("Frame").At(0, -50);
        return dialog.OnCanvas(Layer.Reward);
    }

    static GameObject Confetti() => new GameObject("Confetti").At(0, 120).With([.. new[] { Palette.Gold, Palette.Red, Palette.Blue, Palette.Green }
        .Select(color => new ParticleSystem
        {
            Sprite = "effects/confetti", Color = color, Burst = 14, Duration = 0.1f, Unscaled = true,
            Lifetime = (1.1f, 1.9f), Speed = (500, 1300), Direction = (10, 170), Size = (18, 34),
            Angle = (0, 360), Spin = (-400, 400), Acceleration = new(0, -900), Drag = 2,
        })]);
}
