/*
 * Checks small helpers directly, using a driver where they need a stage, a screen size or running
 * services. The pool test follows objects from creation through push, destruction and reuse. The
 * layout tests set Reg.ScreenSize before adding nodes, because the components read it as they join
 * the stage and the results are checked without a further step.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Adaptation;
using Homeward.Game.Core.Effects;
using Homeward.Game.Core.Helpers;
using Homeward.Game.Core.Lifetime;
using Homeward.Game.Core.Timing;

namespace Homeward.Game.Tests.Core;

/// <summary>The bootstrap, the pool, and the collection and colour helpers.</summary>
public class HelperTests
{
    [Fact]
    public void A_second_bootstrap_creates_no_second_set_of_services()
    {
        using var game = CoreFixture.Start();

        // Start has already run the bootstrap once, so this is the second call, and a repeat that
        // was not ignored would leave two centers.
        DontDestroyLoader.OnRuntimeMethodLoad();

        Assert.Single(Stage.FindAll<CountDownCenter>());
    }

    [Fact]
    public void The_pool_reuses_spares_and_skips_destroyed_ones()
    {
        using var game = GameDriver.Bare();
        // With no spare and no template the pool has nothing to give and returns null.
        Assert.Null(SimpleObjectPool<Rotate>.PopObject());
        SimpleObjectPool<Rotate>.AddObjectTemplate(() => new Node().With(new Rotate()));
        var (kept, lost) = (SimpleObjectPool<Rotate>.PopObject()!, SimpleObjectPool<Rotate>.PopObject()!);
        SimpleObjectPool<Rotate>.PushObject(kept);
        SimpleObjectPool<Rotate>.PushObject(lost);
        Assert.False(kept.IsActiveAndEnabled);

        // The destroyed object was pushed last, so a pool that did not look would be likely to
        // hand it out. The step lets the destruction take effect before the pop.
        lost.Node.Destroy();
        game.Step();

        Assert.Same(kept, SimpleObjectPool<Rotate>.PopObject());
        // Pushing switched the object off, and popping has to switch it on again.
        Assert.True(kept.IsActiveAndEnabled);
    }

    [Fact]
    public void A_shuffle_reaches_every_order_of_the_tail_and_leaves_the_head()
    {
        using var game = GameDriver.Bare();
        var orders = new HashSet<string>();
        // Three letters have 3! = 6 orders. If they are equally likely, the chance that 200
        // shuffles miss one is about 6 × (5/6)^200, far below one in a trillion.
        for (int i = 0; i < 200; i++)
        {
            List<char> letters = [.. "abxyz"];
            collectionHelper.shuffle(letters, start: 2);
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abxyz", "abxzy", "abyxz", "abyzx", "abzxy", "abzyx"], orders.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Lists_are_ordered_in_place()
    {
        List<int> keys = [3, 1, 2];
        CollectionHelper.OrderBy(keys, key => key);
        Assert.Equal([1, 2, 3], keys);
        CollectionHelper.mOrderByDescending(keys, key => key);
        Assert.Equal([3, 2, 1], keys);
    }

    [Fact]
    public void Packed_colours_and_digests_keep_their_formats()
    {
        // The bytes are alpha, red, green and blue: 80 gives 128/255, FF gives 1, 80 gives 128/255
        // and 00 gives 0. The literal does not fit a signed int, hence unchecked.
        Assert.Equal(new Color(1, 128 / 255f, 0, 128 / 255f), unchecked((int)0x80FF8000).ToColor(withAlpha: true));
        // Text that is not a colour gives white and no exception.
        Assert.Equal(Color.White, "#nonsense".ToColor());
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", EngineUtil.Md5Sum("a"));
    }

    /// <summary>
    /// The factor is the width over 1080, so 540 gives 0.5 and 2160 gives 2. With both flags off it
    /// is capped at 1; with onlyAmplify alone it does not go below 1; with both on, the narrow
    /// screen shrinks again. It multiplies the child's own 3, so the first row ends at 1.5.
    /// </summary>
    [Theory]
    [InlineData(540, false, false, 0.5f)]
    [InlineData(2160, false, false, 1)]
    [InlineData(540, false, true, 1)]
    [InlineData(2160, false, true, 2)]
    [InlineData(540, true, true, 0.5f)]
    public void Children_are_scaled_to_the_screen_only_the_way_they_may(float width, bool isAmplify, bool onlyAmplify, float scale)
    {
        using var game = GameDriver.Bare();
        Reg.ScreenSize = new Vector2(width, 1920);
        var child = new Node().Scaled(3);

        Stage.Add(new Node("Panel", child).With(new AdjustChildren { isAmplify = isAmplify, onlyAmplify = onlyAmplify }));

        Assert.Equal(new Vector2(3 * scale), child.Scale);
    }

    [Fact]
    public void A_phone_has_its_canvas_match_the_width_and_only_a_narrow_one_shrinks_a_panel()
    {
        using var game = GameDriver.Bare();
        // A match of 1 means the height, so the scaler starts on the wrong side and has to be
        // switched to the width to pass.
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(540, 1920), MatchWidthOrHeight = 1 };
        Reg.ScreenSize = new Vector2(900, 1920);
        var panel = new Node().With(new IpadAdjust(), new AdjustSafeArea(), new ResizeCamera(), new ScreenAdjustor());

        Stage.Add(new Node("Canvas", panel).With(scaler));

        Assert.Equal((new Vector2(2), Anchor.Center), (scaler.Node.Scale, panel.AnchorMin));
        Assert.Equal(0.787f, panel.Scale.X, 0.001f);
    }
}
