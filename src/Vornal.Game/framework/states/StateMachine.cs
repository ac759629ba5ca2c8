namespace Vornal.FSM;

/// <summary>Keeps the current and the last of a set of states. <typeparamref name="U"/> is the machine's own class.</summary>
public abstract class StateMachine<T, U>
    where T : struct, Enum
    where U : StateMachine<T, U>
{
    // Ten at most, and a machine is made anew with each entity that comes into sight: a list makes the least garbage.
    readonly List<State<T, U>> states = [];

    public State<T, U>? CurrentState { get; private set; }
    public State<T, U>? LastState { get; private set; }

    /// <summary>A value keeps the first state that was added for it.</summary>
    public void AddState(State<T, U> state)
    {
        if (Find(state.SelfState) == null)
            states.Add(state);
    }

    public void Initialize(T state, U machine, params object[] args)
    {
        foreach (var each in states)
        {
            each.Machine = machine;
            each.Initialize();
        }
        LastState = CurrentState = GetState(state);
        CurrentState?.Enter(args);
    }

    /// <summary>Leaves the current state and enters the named one, even if they are the same.</summary>
    public virtual void ChangeState(T state, params object[] args)
    {
        if (CurrentState == null || Find(state) is not { } next)
        {
            Debuger.LogError("状态机查找不到状态：" + state);
            return;
        }
        if (!CurrentState.IsTransition(state))
        {
            Debuger.LogError("状态机查找不到状态转换条件：" + state);
            return;
        }
        LastState = CurrentState;
        CurrentState.Exit(args);
        CurrentState = next;
        next.Enter(args);
    }

    public void UpdateState(params object[] args) => CurrentState?.Execute(args);

    public State<T, U>? GetState(T state)
    {
        var found = Find(state);
        if (found == null)
            Debuger.LogError(state + " Not Find");
        return found;
    }

    public bool IsCurrentState(T state) => StandsFor(CurrentState, state);

    public bool IsCurrentState(State<T, U> state) => CurrentState == state;

    public bool IsLastState(T state) => StandsFor(LastState, state);

    State<T, U>? Find(T state)
    {
        foreach (var each in states)
        {
            if (StandsFor(each, state))
                return each;
        }
        return null;
    }

    static bool StandsFor(State<T, U>? state, T value) =>
        state != null && EqualityComparer<T>.Default.Equals(state.SelfState, value);
}
