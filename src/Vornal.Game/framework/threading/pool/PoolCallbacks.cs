/*
 * Declares the signatures through which work receives its items and reports its end;
 * MultiThreadWork wraps the simpler executors into the one with index and argument.
 */
namespace Vornal.Threading;

// Executors run on pool threads; completions on the main thread.
public delegate void ThreadWorkExecutor<T>(T threadWork);
public delegate void ThreadWorkExecutorIndex<T>(T threadWork, int index);
public delegate void ThreadWorkExecutorArg<T>(T threadWork, object? argument);
/// <summary>
/// The index counts within the whole array, and all ranges share one argument object.
/// </summary>
public delegate void ThreadWorkExecutorArgIndex<T>(T threadWork, int index, object? argument);

public delegate void ThreadComplete(IThreadWork[] threadWorks);
public delegate void ThreadWorkComplete(IThreadWork threadWork);
public delegate void MultiThreadComplete<T>(T[] workLoads);
public delegate void MultiThreadWorkComplete<T>(T[] workLoads, int firstIndex, int lastIndex);
