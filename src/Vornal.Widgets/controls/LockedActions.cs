namespace Vornal.Widgets;

/// <summary>
/// Where the game says that an action that the player asked for is locked for now, as a button that looks
/// <see cref="Button.Locked"/> says beforehand. Whoever watches the run hears it, to find a locked action whose button
/// looked live.
/// </summary>
public sealed class LockedActions
{
    public static LockedActions Current => Runtime.Current.Get<LockedActions>();

    public event Action<string>? Told;

    /// <param name="why">What the player is told.</param>
    public void Tell(string why) => Told?.Invoke(why);
}
