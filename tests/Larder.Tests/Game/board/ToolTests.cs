/*
 * Exercises the hammer, rockets, replacement and freeze on sketched boards. A tool is started by a
 * direct call on the level, and the test then waits for its effect, since items under a hit stay
 * on the board for a while and input is off meanwhile. Several tests look both during and after
 * that time. Others leave the level halfway, because a tool's delayed work and the static
 * Box.isCheck could otherwise reach a later board.
 */
namespace Larder.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// In the first case the three A go, although B also has three. That leaves "B.." and ".B.",
    /// and the third shelf loses its only front item, so the B behind it moves up.
    /// </summary>
    [Theory]
    [InlineData("BA. AB. A../B..", "B.. .B. B..")] // three in front come before two
    [InlineData("BA. A../BB./A", "B.. BB.")] // the reserve gives the third
    [InlineData("A../A.. B.. [ABB]", "... B.. [BB]")] // a back row and a stack give theirs
    [InlineData("AA. ... [BBBA]", "... ... [BBB]")] // so does an item on show
    [InlineData("AA. AA. [AA]", "... .A. [AA]")] // only three go
    [InlineData("AA. BB. [B]", "AA. ... []")] // a pair with no third is passed over
    public void The_hammer_takes_three_of_the_kind_that_is_nearest_to_a_triple(string before, string after)
    {
        using var game = HeadlessGame.OnBoard(before);

        game.Level.Hammer();
        Assert.False(game.Level.isCanDrag);
        game.Wait(2);

        Assert.Equal((after, 3, true), (game.Board, game.Level.star, game.Level.isCanDrag));
    }

    /// <summary>
    /// Input is checked before any time passes, so neither tool may switch it off even briefly. The
    /// wait then outlasts the hammer and the rockets, to catch a late effect.
    /// </summary>
    [Fact]
    public void Tools_that_find_no_three_change_nothing_and_leave_input_on()
    {
        using var game = HeadlessGame.OnBoard("AB. A..");

        game.Level.Hammer();
        game.Level.Missle();

        Assert.True(game.Level.isCanDrag);
        game.Wait(3);
        Assert.Equal(("AB. A..", 0), (game.Board, game.Level.star));
    }

    /// <summary>
    /// Hidden items go first: by 2.5 seconds the A in the back and in reserve and the buried B and
    /// C are gone, while those in view stand until the hit. Nine items then pay 15 stars, more than
    /// one each. D also has three but is not among the three kinds taken.
    /// </summary>
    [Fact]
    public void Rockets_take_three_kinds_when_they_land_and_pay_by_the_combo()
    {
        using var game = HeadlessGame.OnBoard("A../A../A BB. C../D.. [BCC] [DD]");
        game.Find<GamingView>().SetCombo();

        game.Level.Missle();
        game.Wait(2.5f);
        Assert.Equal(("A.. BB. C../D.. [C] [DD]", false), (game.Board, game.Level.isCanDrag));
        game.Wait(0.3f);

        Assert.Equal(("... ... D.. [] [DD]", true, 3 + 4 * 3), (game.Board, game.Level.isCanDrag, game.Level.star));
        Assert.Empty(game.Stage.FindAll<Rocket>());
    }

    /// <summary>
    /// The carried A is one of the three the hammer takes, so the drag ends at once. Input is then
    /// forced on to show that the item itself refuses to move.
    /// </summary>
    [Fact]
    public void An_item_under_a_hit_is_out_of_play_and_keeps_a_full_board_from_jamming()
    {
        using var game = HeadlessGame.OnBoard("AB. ABA/B..");
        game.Carry(0, game.Zone(2));

        game.Level.Hammer();
        Assert.Null(game.Level.selectedItem);
        game.Level.isCanDrag = true;
        game.Move(0, 2);
        Assert.Equal("AB. ABA/B..", game.Board);

        // C fills the last free front slot. The board is full but not lost, because the hammer is
        // about to free three slots.
        game.Level.boxes.BoxList[0].PlaceInFront(BoardSketch.Item('C'), 2);
        game.Wait(2);
        Assert.Equal((".BC .B./B..", false), (game.Board, game.IsShowing("Failed")));
    }

    /// <summary>
    /// Once a rocket is cast at one A, the row must not clear as a triple, and the hammer finds too
    /// few A for its three. The board is read while all three are still standing.
    /// </summary>
    [Fact]
    public void An_item_under_a_hit_is_not_matched_hit_or_replaced_again()
    {
        using var game = HeadlessGame.OnBoard("AAA B../BB.");

        game.Level.CastMissle(game.Level.boxes.BoxList[0].First1Obj!.Get<DragedItem>());
        game.Level.ReplaceOther(BoardSketch.Item('C'), "apple(Clone)", 3);
        Assert.False(game.Level.UseHammer(game.Level.boxes.BoxList[0].First2Obj!.Get<DragedItem>()));
        game.Wait(2);

        Assert.Equal(("AAA B../BB.", 0), (game.Board, game.Level.star));
    }

    /// <summary>
    /// In the third case the front rows hold A twice, B three times, C twice and D three times. B,
    /// D and C turn into G, also in the back row, and A stays. The item carried during the change
    /// must still end in its slot.
    /// </summary>
    [Theory]
    [InlineData("AB./A../GGG A.. [BB]", "GG./G../GGG G.. [GG]")] // the item on show and its entry are one
    [InlineData("AA./.../GGG [AAAA]", "GG.//GGG [AAAG]")] // and they change together when the count runs out on them
    [InlineData("AB./.../G CD. AB. CD. BD./AC.", "AG.//G GG. AG. GG. GG./AG.")] // counts 2, 3, 2, 3 leave out the first
    public void The_replace_tool_turns_the_commonest_kinds_into_one(string before, string after)
    {
        using var game = HeadlessGame.OnBoard(before);
        game.Carry(0, game.Zone(2));

        game.Level.ReplaceFirst();
        game.Send(PointerAction.Cancel, default);
        game.Wait(1);

        Assert.Equal(after, game.Board);
        // A crate keeps a list and a separate object for the item on show. Both must name the same
        // kind after the change.
        Assert.All(game.Stage.FindAll<ExtraItemBox>(), crate => Assert.Equal(crate.ExtraItemList[^1].CopyName, crate.CurrentObject!.Name));
        MoveTests.AssertEveryItemIsAtRest(game);
    }

    /// <summary>
    /// Six H fill both shelves for the length of the wobble, which must not count as a lost board.
    /// </summary>
    [Fact]
    public void A_triple_made_by_a_replacement_clears_after_the_wobble_and_leaving_meanwhile_stops_no_later_board()
    {
        using var game = HeadlessGame.OnBoard("ABA ABB");

        game.Level.ReplaceFirst();
        game.Wait(0.1f);
        Assert.Equal(("HHH HHH", false), (game.Board, game.IsShowing("Failed")));
        game.WaitForPopup("Win");

        // The second replacement is still under way when the popup leaves the level. Box.isCheck
        // is static, so if it stayed off, the next board would start with it off.
        game.Level.ReplaceFirst();
        game.Press<WinPopup>(popup => popup.GoldButton);
        Assert.True(Box.isCheck);
    }

    /// <summary>
    /// A freeze holds the clock for 15 seconds, and a second one starts that time again: after 10 +
    /// 15 held seconds out of 30, 5 are lost. A freeze runs on behind the settings, so in the last
    /// case it ends while they are open and only the 5 seconds after them count.
    /// </summary>
    [Theory]
    [InlineData("freeze 20", 5)]
    [InlineData("freeze 10 freeze 20", 5)]
    [InlineData("freeze 2 settings 2 continue 16", 5)]
    [InlineData("freeze 2 settings 20 continue 5", 5)]
    public void The_clock_runs_only_when_neither_a_freeze_nor_the_settings_hold_it(string story, float secondsLost)
    {
        using var game = HeadlessGame.OnBoard("AB.");

        foreach (var word in story.Split(' '))
        {
            if (word == "freeze") game.Level.Freeze();
            else if (word == "settings") game.Press<GamingView>(hud => hud.SettingButton);
            else if (word == "continue") game.Press<SettingPopup>(popup => popup.ContinueButton);
            else game.Wait(int.Parse(word));
        }

        Assert.Equal(100 - secondsLost, game.Level.time, tolerance: 0.1f);
        Assert.Equal(Frost.NoIce, game.Find<GamingView>().IceImage.Material!.GetFloat(Frost.Power));
    }

    /// <summary>
    /// The first freeze would end 15 seconds after its start, which is 4 seconds into the second
    /// one. If it outlived the reload, the clock would be running and the ice gone by the last
    /// check.
    /// </summary>
    [Fact]
    public void A_freeze_never_touches_a_later_level()
    {
        using var game = HeadlessGame.OnBoard("AB.");
        game.Level.Freeze();
        game.Wait(10);

        game.Stage.Scenes.Reload();
        game.Wait(1);
        Assert.True(game.Level.isTimer);
        game.Level.Freeze();
        game.Wait(10);

        Assert.Equal((false, Frost.FullIce), (game.Level.isTimer, game.Find<GamingView>().IceImage.Material!.GetFloat(Frost.Power)));
    }
}
