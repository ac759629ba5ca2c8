/// <param name="KeepPosition">Whether the list stays where it is scrolled, as after a further page.</param>
public sealed record MailListRefresh(int Category, bool KeepPosition);
