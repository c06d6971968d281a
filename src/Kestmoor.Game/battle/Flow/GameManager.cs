namespace Kestmoor.Game;

/// <summary>The state of the level being played. It starts and ends the battle and tells the listeners.</summary>
public sealed partial class GameManager : Component
{
    public enum GameState { Menu, Playing, GameOver, Success, Pause }

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>True from the moment that the battle begins to end.</summary>
    public bool GameOverBool;

    public int levelStarGot;
    public int currentExp = 9999;
    public LayerMask layerEnemy = Layers.Enemies;
    public readonly List<IListener> listeners = [];
    readonly List<GameObject> enemyAlives = [];

    public GameState State { get; set; }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Run(ReadLevelExp());

    public void AddListener(IListener _listener)
    {
        // Whatever was destroyed without leaving goes here, so that the endless idle battle does not pile up entries.
        listeners.RemoveAll(IsGone);
        if (!listeners.Contains(_listener)) listeners.Add(_listener);
    }

    public void RemoveListener(IListener _listener) => listeners.Remove(_listener);

    public void StartGame()
    {
        GameOverBool = false;
        State = GameState.Playing;
        foreach (var listener in Scenes.FindAll<IListener>()) AddListener(listener);
        Broadcast(listener => listener.IPlay());
    }

    public void Gamepause()
    {
        State = GameState.Pause;
        Broadcast(listener => listener.IPause());
    }

    public void UnPause()
    {
        State = GameState.Playing;
        Broadcast(listener => listener.IUnPause());
    }

    public void Victory()
    {
        GameOverBool = true;
        if (State == GameState.Success) return;
        BattleTime.RunAtNormalSpeed();
        State = GameState.Success;
        // The listeners tell a first win by the old record, so it is raised only after them.
        Broadcast(listener => listener.ISuccess());
        if (GlobalValue.levelPlaying > GlobalValue.LevelPass) GlobalValue.LevelPass = GlobalValue.levelPlaying;
    }

    public void GameOver()
    {
        if (State == GameState.Success) return;
        BattleTime.RunAtNormalSpeed();
        SoundManager.Instance?.PauseMusic(true);
        GameOverBool = true;
        if (State == GameState.GameOver) return;
        State = GameState.GameOver;
        StopAnimations();
        Broadcast(listener => listener.IGameOver());
    }

    /// <summary>Puts the player's side into its end pose.</summary>
    public void StopAnimations()
    {
        StopArcherAnimations();
        GameOverBool = true;
        BattleTime.RunAtNormalSpeed();
        foreach (var unit in Scenes.FindAll<SmartEnemyGrounded>())
            if (unit.isTheMainSuppurt) unit.FastSkipAnimations();
    }

    public static void StopArcherAnimations()
    {
        foreach (var unit in Scenes.FindAll<Player_Archer>()) unit.StopAttackingAnimations();
    }

    public void AddExp(int _amount) => currentExp += _amount;

    public void RigisterEnemy(GameObject obj) => enemyAlives.Add(obj);

    public void RemoveEnemy(GameObject obj) => enemyAlives.Remove(obj);

    public int EnemyAlive() => enemyAlives.Count;

    static bool IsGone(IListener listener) => listener is Component component && !component.Exists;

    void Broadcast(Action<IListener> tell)
    {
        foreach (var listener in listeners.ToArray())
            if (!IsGone(listener)) Log.Guard(() => tell(listener));
    }

    IEnumerable<Wait> ReadLevelExp()
    {
        yield return Wait.EndOfFrame;
        if (LevelsConfig.Instance.Exists) currentExp = LevelsConfig.Instance.GetCurrentLevelExp();
    }
}
