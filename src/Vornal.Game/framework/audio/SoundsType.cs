public enum SoundsType
{
    None = -1,
    Music = 0,

    /// <summary>A sound effect.</summary>
    Fragment = 1,
}
