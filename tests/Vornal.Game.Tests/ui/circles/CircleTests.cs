/*
 * Drives the circular layouts through real frames and pointer input, and checks where their
 * children come to rest. Show builds a node from XML under the UI root and runs a frame, so that
 * its components have started before a test uses them. Positions are measured from the circle's
 * centre or, in the arc, from the place of the selected child, with y pointing up.
 */
namespace Vornal.Game.Tests;

public sealed class CircleTests : RunningGame
{
    [Fact]
    public void Children_fly_out_from_the_centre_to_their_places_clockwise_from_the_top()
    {
        var circle = Show("""<Node component="UICircle"><Repeat for="1..4"><Node name="{i}" /></Repeat></Node>""");

        circle.Require<UICircle>().TweenToDestination(0.5f);
        Assert.All(circle.Children, child => Assert.Equal(Vector2.Zero, child.Transform.LocalXY));
        // Outlasts the half-second tween, so the places read below are final.
        Frames(40);

        Assert.Equal(
            [new(0, 50), new(50, 0), new(0, -50), new(-50, 0)],
            circle.Children.Select(child => Vector2.Round(child.Transform.LocalXY))
        );
    }

    [Fact]
    public void An_arc_dragged_past_its_end_settles_on_the_last_child_and_turns_to_a_tapped_one()
    {
        var node = Show(
            """
            <Panel component="UICircleScrollView">
              <Repeat for="1..3"><Button name="{i}" size="100" component="UIDragCircleScrollView" /></Repeat>
            </Panel>
            """
        );
        var (arc, stoppedAt) = (node.Require<UICircleScrollView>(), "");
        arc.onMoveStop = child => stoppedAt = child.Name;

        Input.Current.PointerDown(new(360, 640));
        // A frame after every move lets the arc follow the drag step by step; the 560 units
        // travelled ask for more than three children can give.
        for (var y = 660; y <= 1200; y += 20)
        {
            Input.Current.PointerMove(new(360, y));
            Frames();
        }
        Input.Current.PointerUp(new(360, 1200));
        Frames(180);
        Assert.Equal("3", stoppedAt);
        Assert.InRange(node.Require("3").Transform.LocalXY.Length(), 0, 2);

        // Read only now, since the drag has moved the second button.
        var second = UIMgr.Instance.uiRoot.ScreenRectOf(node.Require("2")).Center;
        Input.Current.PointerDown(second);
        Input.Current.PointerUp(second);
        Frames(90);
        Assert.InRange(node.Require("2").Transform.LocalXY.Length(), 0, 2);
        // The selected child stands at full size and its neighbours at 0.9.
        Assert.Equal([0.9f, 1, 0.9f], node.Children.Select(child => child.Transform.LocalScale.X));
    }

    SceneObject Show(string xml)
    {
        var node = Assets.Current.Parse(xml).Create(UIMgr.Instance.uiRoot.Node);
        Frames();
        return node;
    }
}
