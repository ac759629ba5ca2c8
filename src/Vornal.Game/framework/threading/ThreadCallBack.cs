/// <summary>A job or main-thread call of the <see cref="ThreadHelper"/>.</summary>
public delegate void ThreadCallBack(object? objs);
