namespace Kestmoor.Game;

/// <summary>The idle chest, which looks as full as the coins that have gathered in it.</summary>
public sealed class Chest : Component
{
    public const string Tag = "Chest";

    /// <summary>On the near road, between the wall and the play button, below the lanes of the idle fight.</summary>
    public static readonly Vector2 Place = new(-1482.5f, -46.4f);

    /// <summary>The idle coins that can be claimed now.</summary>
    public static int Count;

    public GameObject noramlChest = null!, FullCoin = null!, FullerCoin = null!, Overwhelmed = null!;

    /// <summary>The holder of the four looks, which jolts when a coin lands.</summary>
    public GameObject body = null!;

    protected override void OnStart()
    {
        if (string.IsNullOrWhiteSpace(GlobalValue.IdleChestLastClaimTime))
        {
            if (!OnlineTimeScript.Instance.isInitialized)
            {
                After(1, OnStart);
                return;
            }
            GlobalValue.IdleChestLastClaimTime = StoredTime.Write(OnlineTimeScript.Instance.Now);
        }
        Recount();
    }

    protected override void OnUpdate()
    {
        noramlChest.Active = Count < 12_000;
        FullCoin.Active = Count is >= 12_000 and < 30_000;
        FullerCoin.Active = Count is >= 30_000 and < 65_000;
        Overwhelmed.Active = Count >= 65_000;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != Coin.Tag) return;
        body.Scale = new(1.1f, 0.92f);
        body.ScaleTo(1, 0.25f);
        Recount();
    }

    static void Recount() => Afk_Reward.Instance.CalculateAfkTime();
}
