using System.Threading;
using Vornal.Journeys;
using Vornal.Map;
using Vornal.Net;

namespace Vornal.Benchmarks;

/// <summary>Moves the view stroke after stroke, zoomed far out, with the server answering at the end of each.</summary>
sealed class MapPanning(Journey game)
{
    public const float UnitsAFrame = 0.2f;

    const int FramesAStroke = 30;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    int frame;

    /// <summary>Prepares one frame.</summary>
    public void Pan(Vector2 direction)
    {
        GameCameraMgr.Instance.MoveCityCamera(
            GameCamera.SceneCamera.Transform.Position + (direction * UnitsAFrame).WithZ(),
            CameraArgs.MaxZoomSize
        );
        if (++frame % FramesAStroke == 0)
            MapScenceController.Instance.SendUpdateView();
        SpinWait.SpinUntil(() => !MapProxy.Instance.IsViewPending || !SocketDispatcher.Instance.IsEmpty, 5000);
        game.Clock.Advance(Frame);
    }
}
