namespace Vornal.FSM;

/// <summary>One state of a <see cref="StateMachine{T,U}"/>. Its hooks get the arguments of the machine's caller.</summary>
public class State<T, U>(T state)
    where T : struct, Enum
    where U : StateMachine<T, U>
{
    // Made by the first transition: few states have any, and a machine's states are made anew with each entity.
    HashSet<T>? allowed;

    /// <summary>Set when the machine starts, before any hook runs.</summary>
    public U Machine { get; set; } = null!;
    public T SelfState { get; set; } = state;

    /// <summary>True lets the machine change only to the states added as transitions.</summary>
    public bool Transition { get; set; }

    public void AddTransition(T target) => (allowed ??= []).Add(target);

    public void DeleteTransition(T target) => allowed?.Remove(target);

    public bool IsTransition(T target) => !Transition || allowed?.Contains(target) == true;

    public virtual void Initialize() { }

    public virtual void Enter(params object[] args) { }

    public virtual void Execute(params object[] args) { }

    public virtual void Exit(params object[] args) { }
}
