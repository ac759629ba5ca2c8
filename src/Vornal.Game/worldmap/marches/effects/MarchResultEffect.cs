namespace Vornal.Map;

/// <summary>
/// Whenever its banner is switched on: zooms it in, holds it, then lets it swell and fade. A fight's result belongs to
/// the scene of the fight, so the banner hides as soon as another scene is on its way.
/// </summary>
public class MarchResultEffect : Component
{
    const float FirstScale = 4;
    const float FirstAlpha = 0.2f;
    const float HoldSeconds = 3;

    Image? tex;

    protected override void OnCreated() => tex = Node.GetInTree<Image>();

    protected override void OnEnabled()
    {
        Node.StopTweens();
        tex?.Alpha = 0;
        Tweens.After(Node, 0.05f, Play);
    }

    protected override void OnFrame()
    {
        if (SceneMgr.Instance.IsSwitching)
            Node.Active = false;
    }

    void Play()
    {
        Transform.LocalScale = new Vector2(FirstScale);
        Transform.ScaleTo(Vector2.One, 1).Eased(Ease.OutBack);
        Fade(FirstAlpha, 1, 0.7f);
        Transform.ScaleTo(new Vector2(1.1f), 1).Eased(Ease.OutBack).Delayed(HoldSeconds);
        Fade(1, 0, 1).Delayed(HoldSeconds);
    }

    Tween Fade(float from, float to, float seconds) =>
        Tweens.Value(Node, from, to, seconds, alpha => tex?.Alpha = alpha).Eased(Ease.InOutCirc);
}
