namespace Larder.Game;

public sealed partial class GameManager
{
    private const float FreezeSeconds = 15;
    private const float IceFadeSeconds = 1;

    private bool _isInSettings;
    private int _runningFreezes;
    private Tween? _iceFade;

    private static Material Ice => GamingView.instance.IceImage.Material!;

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
        if (Switches.NoTimeLimit) return;

        if (time <= 0)
        {
            time = 0;
            EndGame();
        }
        else if (isTimer) time -= Stage.Clock.Delta;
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
        _iceFade = Stage.Tweens.Float(Object, Ice.GetFloat(Frost.Power), power, IceFadeSeconds, static value => Ice.SetFloat(Frost.Power, value));
    }
}
