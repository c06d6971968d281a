using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The idle battle behind the home screen: the battlefield again, far from where a real battle is fought.</summary>
public static class IdleScene
{
    /// <summary>One world unit in screen units, so that the chest can be made from the kit.</summary>
    const float ScreenUnits = 84;

    /// <summary>Brings the fight to the middle of the screen; at full range it would be hidden behind the play button.</summary>
    const float HoldFire = 6;

    /// <summary>
    /// The far lanes, along which the enemies pass above the play button rather than behind it, and above the chest, which stands
    /// on the near road below them.
    /// </summary>
    const int Lanes = 2;

    public static readonly SceneDefinition Definition = new("Playidle", Build);

    static readonly Template<Coin> DroppedCoin = new("IdleCoin", _ => new GameObject().Tagged(Coin.Tag).OnLayer(Layers.IgnoreRaycast)
        .With(new CircleCollider { Radius = 0.2f })
        .Holding(new GameObject("Face").At(0, 0.2f)
            .With(new SpriteRenderer { Sprite = "icons/coin", PixelsPerUnit = 150, Order = Battlefield.GroundOrder }).Bobbing(0.12f, 0.7f)));

    static IEnumerable<GameObject> Build()
    {
        var spawner = new IdlEnemy
        {
            coin = DroppedCoin,
            objectsToSpawnZombie = Ranks(EnemyFamily.Zombie),
            objectsToSpawnOrc = Ranks(EnemyFamily.Orc),
            objectsToSpawnSkeleten = Ranks(EnemyFamily.Skeleton),
        };
        var lanes = Battlefield.Lanes(out var entries);
        spawner.spawnPoints = entries[..Lanes];
        var support = new SupportSpawner { pos = new GameObject("Post").At(-5, Battlefield.LaneHeights[Lanes - 1]) };
        return
        [
            new GameObject("GameManager").With(new GameManager { State = GameManager.GameState.Playing }, new TimeManager(), new BoostItemUI()),
            new GameObject("IdleBattle").At(Battlefield.IdleOffset.X, Battlefield.IdleOffset.Y).With(new DoRandomAbility()).Holding(
                Battlefield.View(),
                Battlefield.Background(),
                Battlefield.Fortress(new TheFortrest { isidle = true }),
                Garrison.Build(HoldFire),
                new GameObject("SupportSpawner").With(support).Holding(support.pos),
                // This view cannot be dragged, so the enemies enter just beyond its edge.
                lanes.At(-3.2f, 0),
                new GameObject("IdleEnemies").With(spawner)),
            TreasureChest(),
            UnitEffects.Pool(),
            UnitEffects.FloatingTexts(),
        ];
    }

    /// <summary>A family's six ordinary kinds, from the walker to the bomber.</summary>
    static Template[] Ranks(EnemyFamily family) =>
    [
        .. Enemies.Rows.Where(row => row.Family == family && row.Kind <= EnemyKind.Bomber)
            .OrderBy(row => row.Kind).Select(row => new Template(row.Name, () => WithinReach(Enemies.Named(row.Name).Build()))),
    ];

    /// <summary>Archers come as much nearer as the garrison holds its fire, or they would gather where nothing shoots back.</summary>
    static GameObject WithinReach(GameObject enemy)
    {
        if (!enemy.TryGet(out EnemyRangeAttack? bow)) return enemy;
        bow.detectDistance -= HoldFire;
        enemy.Get<CheckTargetHelper>().detectDistance -= HoldFire;
        return enemy;
    }

    /// <summary>
    /// The chest on the near road, below the fight's lanes and so in front of all of it. The coins that jump into it go behind it.
    /// </summary>
    static GameObject TreasureChest()
    {
        var chest = new Chest();
        var reward = new Chest_Reward { audio = Sfx.ChestOpen };
        static GameObject Look(int fullness) => Kit.Picture(FormattableString.Invariant($"pictures/idle-chest-{fullness}"), 140, 140);
        return new GameObject("Chest").Tagged(Chest.Tag).OnLayer(Layers.IgnoreRaycast).At(Chest.Place.X, Chest.Place.Y)
            .With(chest, reward, new SortingGroup { Order = Battlefield.WeatherOrder - 1 })
            .With(new CircleCollider { IsTrigger = true, Senses = LayerMask.Of(Layers.IgnoreRaycast) })
            .Holding(Kit.Box(150, 172,
                Kit.Rays(260).At(0, 16),
                Kit.Box(140, 140, Look(0).Out(out chest.noramlChest), Look(1).Out(out chest.FullCoin), Look(2).Out(out chest.FullerCoin),
                    Look(3).Out(out chest.Overwhelmed)).At(0, 16).Out(out chest.body),
                Kit.Slab(Tone.Go, 128, 46, Kit.Label("Collect", 24)).At(0, -63).Solid().Bobbing(4))
                .Named("IdleChestBtn").Scaled(1 / ScreenUnits).OnTap(reward.onPress));
    }
}
