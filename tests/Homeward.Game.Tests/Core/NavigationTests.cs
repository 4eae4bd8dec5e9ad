/*
 * Drives scene changes from the request to the moment the overlay is gone, and checks what the
 * scenes, dialogs and input saw meanwhile. Most tests begin with scene A from the fixture, ask
 * SceneNavigator for another and wait for IsInTransition to drop. The overlay tests also measure
 * when the old scene is covered and look at the drawn pixels. The busy panel tests depend on a
 * count that runs on from one request to the next.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Core.Ui;
using Homeward.Game.Services.Storage;

namespace Homeward.Game.Tests.Core;

/// <summary>Scene changes, their overlays, and the busy panel.</summary>
public class NavigationTests
{
    [Theory]
    [InlineData(TransitionType.None, 0)]
    [InlineData(TransitionType.Flash, 0.5f)]
    [InlineData(TransitionType.Blind, 0.72f)]
    public void One_change_at_a_time_swaps_the_scene_and_leaves_no_overlay(TransitionType type, float coverSeconds)
    {
        using var game = CoreFixture.Start();
        var left = game.Find<CoreFixture.EmptyScene>()!;
        // Opened so that the change has a dialog to clear away; the last check would find it
        // otherwise.
        LoadingDialog.ShowDialog();
        Clock.TimeScale = 0;
        double start = Clock.RealTime;

        SceneNavigator.GotoScene(new SceneContext("B"), type);
        // Refused, because the change to B is under way. Had it been queued, the scene at the end
        // would be A.
        SceneNavigator.GotoScene(new SceneContext("A"), TransitionType.Flash);
        game.Back().WaitUntil(() => Stage.SceneName == "B");
        // Game time is stopped, so the cover time is measured on the real clock, with 0.04 s of
        // leeway for whole steps.
        Assert.Equal(coverSeconds, Clock.RealTime - start, 0.04);
        game.WaitUntil(() => !SceneNavigator.IsInTransition).Wait(2);

        Assert.Equal(["dispose"], left.Calls);
        Assert.Equal(["initialize B"], game.Find<CoreFixture.EmptyScene>()!.Calls);
        Assert.False(Dialog.HasDialogShowing() || game.Shows<TransitionBase>());
    }

    [Theory]
    [InlineData(TransitionType.Flash)]
    [InlineData(TransitionType.Blind)]
    public void An_overlay_blocks_input_at_once_and_hides_every_pixel_of_the_scene(TransitionType type)
    {
        using var game = CoreFixture.Start();
        bool wasTapped = false;
        // The scene is filled with magenta, which has full blue and no green. A pixel whose blue
        // exceeds its green by more than 80 is therefore scene showing through.
        Stage.Add(new Node().Stretched().With(new Image { Color = new Color(1, 0, 1) }).Pressable(() => wasTapped = true));
        bool isCovered = false;

        TransitionBase.DoTransition(type, () => isCovered = true);
        // The tap is sent before any waiting, when the overlay has barely begun, and must already
        // miss the node beneath.
        game.TapAt(Screen.Size / 2).WaitUntil(() => isCovered);

        using var frame = game.Capture(0.5f);
        using var pixels = SkiaSharp.SKBitmap.FromImage(frame);
        Assert.DoesNotContain(pixels.Pixels, pixel => pixel.Blue > pixel.Green + 80);
        game.WaitUntilGone<TransitionBase>();
        Assert.False(wasTapped);
    }

    [Fact]
    public void A_scene_that_fails_to_initialise_is_still_uncovered()
    {
        using var game = CoreFixture.Start();
        Templates.Register("Scenes/Broken", () => new Node().With(new BrokenScene()));
        SceneNavigator.GotoScene(new SceneContext("Broken"), TransitionType.Flash);

        // The scene's exception surfaces through the driver while it waits. The next wait shows
        // that the transition still runs to its end afterwards.
        Assert.Throws<DriverException>(() => game.Wait(1));

        game.WaitUntil(() => !SceneNavigator.IsInTransition, 1);
    }

    [Fact]
    public void The_busy_panel_is_counted_but_never_below_zero_nor_across_scenes()
    {
        using var game = CoreFixture.Start();
        Assert.True(IsBusyAfter("-+"));
        // The count stands at 1 from the line before and goes 0, 0, 1, 2, 1, so the panel shows.
        // If it could sink to -1, it would end at 0.
        Assert.True(IsBusyAfter("--++-"));
        SceneNavigator.GotoScene(new SceneContext("B"));
        game.WaitUntil(() => !SceneNavigator.IsInTransition);
        // The 1 left over from scene A must be forgotten: carried along, it would go 2, 1 and keep
        // the panel up.
        Assert.False(IsBusyAfter("+-"));

        bool IsBusyAfter(string requests)
        {
            foreach (char request in requests)
            {
                if (request == '+')
                    SceneNavigator.ShowLoadingPanel();
                else
                    SceneNavigator.HideLoadingPanel();
            }
            return game.Shows<LoadingPanel>();
        }
    }

    [Fact]
    public void The_busy_panel_spells_its_word_then_starts_again_from_none()
    {
        using var game = CoreFixture.Start();
        var shown = new List<int>();
        game.Stepped += () =>
        {
            // Each letter of the word is a text of its own, so counting texts one character long
            // gives the letters shown. Only changes are noted, and listening starts before the
            // panel opens.
            int letters = game.Texts.Count(text => text.Length == 1);
            if (shown is [] || shown[^1] != letters)
                shown.Add(letters);
        };

        SceneNavigator.ShowLoadingPanel();
        game.Wait(1.5f);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 0, 1], shown.Take(10));
    }

    [Fact]
    public void Pausing_a_scene_saves_what_was_not_yet_saved()
    {
        using var game = CoreFixture.Start();
        KVStorage.SetInt("probe", 5);

        // Nothing saves between the write and the pause, so the 5 can outlive the kill and restart
        // only if pausing wrote it out.
        game.SetPaused(true).Kill().Restart();

        Assert.Equal(5, KVStorage.GetInt("probe"));
    }

    /// <summary>
    /// Fails at the point where a scene is set up, which is while the overlay still covers the
    /// screen.
    /// </summary>
    private sealed class BrokenScene : SceneBaseController
    {
        public override void Initialize(SceneContext context) => throw new InvalidOperationException();

        public override void HandleBackEvent()
        {
        }
    }
}
