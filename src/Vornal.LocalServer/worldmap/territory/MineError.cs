/*
 * Refusal codes for mines, such as NotReady when a march targets an unfinished super mine.
 */
namespace Vornal.LocalServer;

public enum MineError
{
    NotMagicMine = 3720,
    NotReady = 3721,
    FullyCharged = 3722,
    NotCharged = 3723,
    NotActive = 3724,
    TooLittle = 3725,
    OverLimit = 3726,
    NoTimesLeft = 3727,
}
