/*
 * Ties a level number to the popup texts for its tool and to the DataManager flag that records the
 * introduction. Of returns null for any other level. The flag is reached through delegates, so it
 * is read when ReadIntroduced is called, not when the lesson is made.
 */
namespace Larder.Game;

/// <summary>How one of levels 2 to 5 introduces and teaches its tool.</summary>
internal sealed record ToolLesson(
    Action<GuidePopup> FillGuide,
    Action<NewItemPopup> FillIntroduction,
    Func<int> ReadIntroduced,
    Action NoteIntroduced)
{
    public static ToolLesson? Of(int level) => level switch
    {
        2 => new(guide => guide.SetHammer(), gift => gift.SetHammer(), () => DataManager.NewItem1, () => DataManager.NewItem1 = 1),
        3 => new(guide => guide.SetReplace(), gift => gift.SetRearrange(), () => DataManager.NewItem2, () => DataManager.NewItem2 = 1),
        4 => new(guide => guide.SetFreeze(), gift => gift.SetFreeze(), () => DataManager.NewItem3, () => DataManager.NewItem3 = 1),
        5 => new(guide => guide.SetRocket(), gift => gift.SetRocket(), () => DataManager.NewItem4, () => DataManager.NewItem4 = 1),
        _ => null,
    };
}
