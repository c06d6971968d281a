namespace Kestmoor.Engine;

/// <summary>Runs a <see cref="StateMachine"/>. Hiding it takes it back to its first state with every parameter cleared.</summary>
public sealed class Animator(StateMachine machine) : ClipPlayer
{
    readonly float[] values = new float[machine.ParameterNames.Count];
    Dictionary<string, Action>? handlers;

    /// <summary>The transitions that can leave the state it was last in, and the machine's count when they were listed.</summary>
    StateMachine.Transition[] leaving = [];
    Clip? listedFor;
    int listedAt = -1;

    public StateMachine Machine => machine;

    public string StateName => (Clip ?? machine.States[0]).Name;

    public float StateLength => (Clip ?? machine.States[0]).Length;

    /// <summary>The clips' events that nothing handles. Raising one is an error.</summary>
    public IEnumerable<string> UnboundEvents =>
        machine.States.SelectMany(clip => clip.Events).Select(mark => mark.Name).Where(name => handlers?.ContainsKey(name) != true).Distinct();

    /// <summary>Binds an event of the clips to its handler.</summary>
    public Animator On(string eventName, Action handler)
    {
        (handlers ??= [])[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => values[machine.IndexOf(name)];

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => values[machine.IndexOf(name)] = value;

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => Enter(machine.State(state));

    public float ClipLength(string state) => machine.State(state).Length;

    protected override void OnEnable()
    {
        if (Clip is null) Begin(machine.States[0], machine.States[0].Loops, 0);
    }

    protected override void OnDisable()
    {
        if (GameObject.IsShown || !this.Exists) return;
        Array.Clear(values);
        Begin(machine.States[0], machine.States[0].Loops, 0);
    }

    private protected override void OnAnimate()
    {
        TakeTransition(HasEnded);
        base.OnAnimate();
    }

    private protected override void OnEvent(string name)
    {
        if (handlers is not null && handlers.TryGetValue(name, out var handler)) Log.Guard(handler);
        else throw new AssetException($"Nothing handles the event \"{name}\" of the animator \"{machine.Name}\".");
    }

    private protected override void OnPassEnd() => TakeTransition(atEnd: true);

    void TakeTransition(bool atEnd)
    {
        if (Clip != listedFor || listedAt != machine.Version) (leaving, listedFor, listedAt) = (machine.Leaving(Clip), Clip, machine.Version);
        foreach (var transition in leaving)
        {
            if ((transition.AtEnd && !atEnd) || (transition.Trigger >= 0 && values[transition.Trigger] == 0)) continue;
            if (transition.Condition?.Invoke(this) == false) continue;
            if (transition.Trigger >= 0) values[transition.Trigger] = 0;
            Enter(transition.To);
            return;
        }
    }

    void Enter(Clip state) => Begin(state, state.Loops, machine.FadeSeconds);
}
