/*
 * Applies one track of a clip to one part and can undo it. Construction records the part's pose,
 * so an instance has to be made before its clip moves anything; Animator binds on the clip's first
 * late frame. Apply and Restore both go through Set, which works from the recorded pose and not
 * from the previous frame, so changes do not add up.
 */
namespace Vornal.Engine;

/// <summary>A track at work on one part. It remembers how the part stood before, to play from there and to put it back.</summary>
sealed class BoundTrack(Track track, SceneObject part)
{
    readonly Vector2 position = part.Transform.LocalXY;
    readonly Vector2 scale = part.Transform.LocalScale;
    readonly float angle = part.Transform.LocalAngle;
    readonly bool active = part.Active;
    readonly (IFadeable Target, float Alpha)[] faded =
        track.Channel == Channel.Alpha ? [.. Fadeables(part).Select(target => (target, target.Alpha))] : [];

    public void Apply(float share) => Set(track.At(share));

    /// <summary>
    /// Sends the value that leaves the recorded pose unchanged: 0 where Set adds, 1 where it
    /// multiplies. An X of 30 becomes 30 + 0, an alpha of 0.8 becomes 0.8 * 1. Active has no such
    /// value, so the recorded state itself is sent.
    /// </summary>
    public void Restore() =>
        Set(
            track.Channel switch
            {
                Channel.X or Channel.Y or Channel.Angle => 0,
                Channel.Active => active ? 1 : 0,
                _ => 1,
            }
        );

    /// <summary>A widget fades what is below it by itself; views have to be faded one by one.</summary>
    static IEnumerable<IFadeable> Fadeables(SceneObject part) =>
        part.Get<IFadeable>() is { } widget and not View ? [widget] : part.GetAllInTree<View>(includeInactive: true);

    void Set(float value)
    {
        var transform = part.Transform;
        switch (track.Channel)
        {
            case Channel.X:
                // Y is read afresh, so another track's change to it survives.
                transform.LocalXY = transform.LocalXY with { X = position.X + value };
                break;
            case Channel.Y:
                transform.LocalXY = transform.LocalXY with { Y = position.Y + value };
                break;
            case Channel.Angle:
                transform.LocalAngle = angle + value;
                break;
            case Channel.Scale:
                transform.LocalScale = scale * value;
                break;
            case Channel.ScaleX:
                transform.LocalScale = transform.LocalScale with { X = scale.X * value };
                break;
            case Channel.ScaleY:
                transform.LocalScale = transform.LocalScale with { Y = scale.Y * value };
                break;
            case Channel.Alpha:
                // Each target keeps its proportion: at 0.5, alphas of 1 and 0.6 become 0.5 and
                // 0.3.
                foreach (var (target, alpha) in faded)
                    target.Alpha = alpha * value;
                break;
            case Channel.Active:
                part.Active = value != 0;
                break;
        }
    }
}
