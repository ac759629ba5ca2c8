/*
 * Moves its node along a closed spline through nine scene markers at constant speed, and switches
 * its clip on a timer of its own. The first frame looks up the markers, starts the endless
 * movement and then the first flying spell. From there SetObjectFly and SetObjectWalk schedule
 * each other through Perform, whatever part of the path has been reached.
 */
using System.Globalization;

/// <summary>Carries a decorative creature round the markers "Point1" to "Point9", flying and walking by turns.</summary>
public class FeiLongPathFlyer : Component
{
    const int Markers = 9;
    const float Speed = 60;
    const float FlySeconds = 1;
    const float WalkSeconds = 2;

    public void SetObjectFly() => Perform("fly", FlySeconds, SetObjectWalk);

    public void SetObjectWalk() => Perform("walk", WalkSeconds, SetObjectFly);

    protected override void OnFirstFrame()
    {
        // Ten points from nine markers: indices 0 to 8 give Point1 to Point9, and index 9 gives
        // Point1 again, which closes the loop.
        Vector3[] paths = [.. Enumerable.Range(0, Markers + 1).Select(index => MarkerPosition(index % Markers + 1))];
        Transform.LocalPosition = paths[0];
        Transform.Follow(new Spline(paths), Speed, facing: true).Looped();
        SetObjectFly();
    }

    Vector3 MarkerPosition(int number) =>
        Runtime.FindNode(string.Create(CultureInfo.InvariantCulture, $"Point{number}"))?.Transform.Position
        ?? throw new InvalidOperationException(
            string.Create(CultureInfo.InvariantCulture, $"The scene has no marker Point{number}.")
        );

    void Perform(string clip, float seconds, Action next)
    {
        // Without an Animator only the clip is skipped; the alternation goes on.
        Node.Get<Animator>()?.Play(clip);
        Tweens.After(this, seconds, next);
    }
}
