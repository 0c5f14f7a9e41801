namespace Larder.Game;

public sealed partial class GameManager
{
    private const float FreezeSeconds = 15;
    private const float IceFadeSeconds = 1;

    private bool _isInSettings;
    private int _runningFreezes;
    private Tween? _iceFade;

    /// <summary>From the moment that the clock reaches zero, no move or tool is accepted.</summary>
    public bool IsOutOfTime => time <= 0 && !Switches.NoTimeLimit;

    private static Material Ice => GamingView.instance.IceImage.Material!;

    /// <summary>Whether the board is still changing by itself. With no new move or tool, that soon ends.</summary>
    private bool IsSettling =>
        !Box.isCheck
        || Shelves.Exists(box => box.IsAboutToChange)
        || ItemContainer.Children.Any(item => item.Get<DragedItem>().IsMarked);

    /// <summary>Holds the timer for fifteen seconds, under ice.</summary>
    public void Freeze() => Run(HoldUnderIce());

    public void PauseForSettings()
    {
        _isInSettings = true;
        isTimer = false;
    }

    public void ResumeFromSettings()
    {
        _isInSettings = false;
        ResumeTimer();
    }

    /// <summary>Lets the timer run, unless the settings or a freeze still hold it.</summary>
    public void ResumeTimer() => isTimer = !_isInSettings && _runningFreezes == 0;

    private void RunTimer()
    {
        if (IsOutOfTime)
        {
            time = 0;
            if (!IsSettling && !Stage.Clock.IsStopped) EndGame();
        }
        else if (isTimer && !Switches.NoTimeLimit) time -= Stage.Clock.Delta;
    }

    private async Task HoldUnderIce()
    {
        _runningFreezes++;
        isTimer = false;
        Ice.SetFloat(Frost.Power, Frost.NoIce);
        FadeIceTo(Frost.FullIce);
        await Wait(FreezeSeconds);

        if (--_runningFreezes == 0) FadeIceTo(Frost.NoIce);
        ResumeTimer();
    }

    private void FadeIceTo(float power)
    {
        _iceFade?.Kill();
        var from = Ice.GetFloat(Frost.Power);
        _iceFade = Stage.Tweens.Float(Object, from, power, IceFadeSeconds, static value => Ice.SetFloat(Frost.Power, value));
    }
}
