namespace Vornal.Widgets;

/// <summary>What a widget tween does when it reaches its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
