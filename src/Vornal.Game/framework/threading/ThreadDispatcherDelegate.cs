namespace Vornal.Threading;

/// <summary>A call for the main thread, with or without an argument and a result.</summary>
public delegate void ThreadDispatcherDelegate();
public delegate void ThreadDispatcherDelegateArg(object? arg);
public delegate object? ThreadDispatcherDelegateReturn();
public delegate object? ThreadDispatcherDelegateArgReturn(object? arg);
