/// <summary>The resource buildings have no notification names of their own: see <see cref="NotifyPublic"/>.</summary>
public static class ResFieldPublic;
