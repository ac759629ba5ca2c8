/// <summary>The shared host of routines that must go on in every scene.</summary>
public class CoroutineUtils : SingletonMB<CoroutineUtils>;
