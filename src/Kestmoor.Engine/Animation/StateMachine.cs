using System.Collections.Concurrent;

namespace Kestmoor.Engine;

/// <summary>
/// The states, parameters and transitions that animators share. A state is named after its clip, and the first one is where
/// an animator starts. Transitions are tried in the order in which they were added.
/// </summary>
public sealed class StateMachine(string name, params Clip[] states)
{
    /// <summary>As the source of a transition: every state but its destination.</summary>
    public const string Any = "*";

    internal sealed record Transition(Clip? From, Clip To, int Trigger, bool AtEnd, Func<Animator, bool>? Condition);

    readonly List<string> parameters = [];

    /// <summary>For each state that an animator has been in, the transitions that can leave it; machines are shared between worlds.</summary>
    readonly ConcurrentDictionary<Clip, Transition[]> leaving = new();

    public string Name => name;

    public IReadOnlyList<Clip> States => states;

    public IReadOnlyList<string> ParameterNames => parameters;

    /// <summary>How long one pose takes to blend into the next.</summary>
    public float FadeSeconds { get; init; } = 0.1f;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Counts the transitions added, so that a list of those leaving a state can tell that it is out of date.</summary>
    internal int Version { get; private set; }

    /// <summary>The transitions that can leave a state, in the order in which they were added: its own, and those from any state to another.</summary>
    internal Transition[] Leaving(Clip? state)
    {
        if (state is not null && leaving.TryGetValue(state, out var known)) return known;
        var listed = ListLeaving(state);
        if (state is not null) leaving.TryAdd(state, listed);
        return listed;
    }

    // Apart, so that the look-up above makes no closure.
    Transition[] ListLeaving(Clip? state) =>
        [.. Transitions.Where(transition => transition.From is null ? transition.To != state : transition.From == state)];

    /// <summary>Declares bools, floats and triggers. A trigger that a transition names needs no declaring.</summary>
    public StateMachine Parameters(params string[] names)
    {
        parameters.AddRange(names.Except(parameters));
        return this;
    }

    /// <summary>Leaves a state as soon as a condition holds.</summary>
    public StateMachine When(string from, string to, Func<Animator, bool> condition) => Add(from, to, -1, false, condition);

    /// <summary>Leaves a state on a trigger, which stays set until a transition takes it.</summary>
    public StateMachine OnTrigger(string from, string to, string trigger, Func<Animator, bool>? condition = null) =>
        Parameters(trigger).Add(from, to, IndexOf(trigger), false, condition);

    /// <summary>Leaves a state when its clip has played through.</summary>
    public StateMachine AtEnd(string from, string to, Func<Animator, bool>? condition = null) => Add(from, to, -1, true, condition);

    public Clip State(string state)
    {
        foreach (var clip in states)
            if (clip.Name == state) return clip;
        throw new AssetException($"The animator \"{name}\" has no state \"{state}\".");
    }

    internal int IndexOf(string parameter)
    {
        // Callers name parameters by the same literals that declared them, which one look at the references finds.
        for (int i = 0; i < parameters.Count; i++)
            if (ReferenceEquals(parameters[i], parameter)) return i;
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i] == parameter) return i;
        throw new AssetException($"The animator \"{name}\" has no parameter \"{parameter}\".");
    }

    StateMachine Add(string from, string to, int trigger, bool atEnd, Func<Animator, bool>? condition)
    {
        Transitions.Add(new Transition(from == Any ? null : State(from), State(to), trigger, atEnd, condition));
        leaving.Clear();
        Version++;
        return this;
    }
}
