using System.Globalization;

/// <summary>The progress of the start-up. It lives outside the window manager, which is not ready for it yet.</summary>
public class ResHotFixWindow : UIBase
{
    const string LogLabel = "LogLabel";
    const string LoadingBar = "LoadingBar";
    const string TryAgainBtn = "TryAgainBtn";

    public void SetLogMsg(string title) => Node.Require(LogLabel).Require<Label>().Text = title;

    public void UpdateProgress(float progress)
    {
        Node.Require(LoadingBar).Require<ProgressBar>().Value = progress;
        Node.Require(LoadingBar + "/Label").Require<Label>().Text = progress.ToString(
            "00%",
            CultureInfo.InvariantCulture
        );
    }

    public void CloseSelf() => Node.Destroy();

    /// <summary>Shows the button that starts the way to the login afresh; it hides again when tapped.</summary>
    public void OfferRetry(Action retry)
    {
        var button = new UITransform(Node.Require(TryAgainBtn));
        button.activeSelf = true;
        button.text = UIUtil.XLAT("UpdateTryAgain");
        button.onClick = () =>
        {
            button.activeSelf = false;
            retry();
        };
    }
}
