namespace Larder.Game;

public sealed partial class MainView
{
    public required Label StarBoxText, LevelBoxText;
    public required Button StarBoxButton, levelBoxButton;
    public required Animator starBoxAnimiator, levelBoxAnimator;
    public required Image StarBar, LevelBar;

    /// <summary>Shows the level chest's progress, and arms the chest if its goal is reached.</summary>
    public void SetLevelBox() => Evaluate(Chest.Level, LevelBoxText, LevelBar, levelBoxButton, levelBoxAnimator);

    /// <summary>Shows the star chest's progress, and arms the chest if its goal is reached.</summary>
    public void SetStarBox() => Evaluate(Chest.Star, StarBoxText, StarBar, StarBoxButton, starBoxAnimiator);

    private void Evaluate(Chest chest, Label text, Image bar, Button button, Animator animator)
    {
        if (chest.Ordinal > 0) text.Show($"{chest.Progress}/{chest.Goal}");
        bar.FillAmount = (float)chest.Progress / chest.Goal;
        button.Clicked.Clear();
        if (chest.Progress < chest.Goal) return;

        animator.Enabled = true;
        animator.Play(Chest.ReadyState);
        button.Clicked.Add(() => Open(chest, button, animator));
    }

    private void Open(Chest chest, Button button, Animator animator)
    {
        button.Clicked.Clear();
        animator.Play(Chest.RestingState);
        Stage.Popups.Show(OpenBoxPopup.PopupName);
        OpenBoxPopup.instance.Figure.Dress(chest);
        chest.PayInto(OpenBoxPopup.instance);
    }
}
