/*
 * Checks how an animator plays the clips that are written as text in a template: looping, undoing,
 * handing over, triggers, and refusal of faulty text. The constructor builds one wolf for the test
 * that runs, and the tests step frames with `Run` and read the body's transform or alpha. The
 * listener counts the events that the clips raise.
 */
namespace Vornal.Engine.Tests;

public sealed class AnimatorTests : FrameTest
{
    readonly SceneObject body;
    readonly Animator animator;
    readonly Listener listener;

    public AnimatorTests()
    {
        var wolf = Assets
            .Current.Parse(
                """
                <Node component="Animator" id="Idle" keys="Body.y 0 2 0 linear" events="0:Hear">
                  <Add component="Clip" id="Attack" length="0.5" next="Idle" keys="Body.angle 0 0.2:40 1:0 linear" />
                  <Add component="Clip" id="Dead" on="die" once="true" keys="Body.alpha 1 0.5" events="1:Hear" />
                  <SpriteView name="Body" position="0 10" color="#ffffff80" />
                </Node>
                """
            )
            .Create();
        (body, animator, listener) = (wolf.Require("Body"), wolf.Require<Animator>(), wolf.Add<Listener>());
    }

    [Fact]
    public void The_first_clip_loops_from_where_the_part_stands_and_starts_over_when_switched_on_again()
    {
        // After 2.25 seconds the one-second loop is a quarter through, halfway from 0 to 2, so y
        // is 10 + 1. Its event at 0 has come at 0, 1 and 2 seconds.
        Run(2.25);
        Assert.Equal(11, body.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(3, listener.Heard);

        animator.Play("Attack");
        animator.Node.Active = false;
        animator.Node.Active = true;
        Run(0.5);
        Assert.Equal(12, body.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_clip_undoes_the_one_before_and_hands_over_to_its_next()
    {
        Run(0.5);
        animator.Play("Attack");
        // Key times are fractions of the clip: 0.1 of 0.5 seconds is 0.2, where the angle is 40.
        Run(0.1);
        Assert.Equal(10, body.Transform.LocalPosition.Y);
        Assert.Equal(40, body.Transform.LocalAngle, 0.1f);

        Run(0.5);
        Assert.Equal(("Idle", 0), (animator.Playing, body.Transform.LocalAngle));
    }

    [Fact]
    public void A_triggered_clip_that_plays_once_holds_its_end_and_tells_of_it_once()
    {
        animator.Trigger("die");
        Run(3);

        // The clip's end, 0.5, multiplies the colour's own alpha of 0x80, about 0.5.
        Assert.Equal(0.25f, body.Require<SpriteView>().Alpha, 0.01f);
        Assert.Equal((true, 1), (animator.IsFinished, listener.Heard));
    }

    [Fact]
    public void An_unknown_clip_is_reported_and_the_current_one_goes_on()
    {
        animator.Play("Fly");

        Assert.Equal("Idle", animator.Playing);
        Assert.StartsWith("clip Fly", Assert.Single(Problems));
        Problems.Clear();
    }

    [Theory]
    [InlineData("Body.y")]
    [InlineData("Body.height 0 1")]
    [InlineData("Body.y 0 1 wobbly")]
    [InlineData("Body.y 0.5:0 0.2:1")]
    public void A_faulty_track_is_refused(string text) => Assert.Throws<FormatException>(() => Tracks.Parse(text));

    sealed class Listener : Component
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Reached by name from the `events` text, so both must be renamed together.
        /// </summary>
        void Hear() => Heard++;
    }
}
