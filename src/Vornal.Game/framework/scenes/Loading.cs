using Vornal.PB.Table;

/// <summary>The loading window. Its bar climbs one percent a frame towards what it has been told.</summary>
public class Loading : UIBase
{
    const string LoadingBar = "LoadingBar";
    const string TextLabel = "LoadingBar/Label";

    int _progress;
    int _currentProgress;
    bool startPlayMusic;

    /// <summary>Raised every frame while <see cref="IsAcitive"/> is set.</summary>
    public event Callback? onUpdate;

    public bool IsAcitive { get; set; }

    /// <summary>Reads the percent shown and sets the one to climb to. A negative value starts over.</summary>
    [NotCopied]
    public int progress
    {
        get => _progress;
        set
        {
            _currentProgress = Math.Clamp(value, 0, 100);
            if (value < 0)
                ShowPercent(0);
        }
    }

    protected override void OnInit() => Trans.Init(LoadingBar, TextLabel);

    protected override void OnEnabled()
    {
        IsAcitive = false;
        ShowPercent(0);
    }

    protected override void OnDisabled() => (_progress, IsAcitive) = (0, false);

    protected override void OnFrame()
    {
        if (!startPlayMusic && TableDataMgr.Instance.TableDataComplete)
        {
            startPlayMusic = true;
            AudioManager.Instance.PlaySound(GameSoundEnum.MUSIC_LOADING);
        }
        if (!IsAcitive)
            return;
        if (_progress < _currentProgress)
            ShowPercent(_progress + 1);
        onUpdate?.Invoke();
    }

    void ShowPercent(int percent)
    {
        _progress = percent;
        Trans[LoadingBar].progressBarValue = percent * 0.01f;
        Trans[TextLabel].text = $"[B]{DataUtil.Percent(percent)}[-]";
    }
}
