/*
 * Sends coins from one point to another and tells the caller through a CoinCallBack as they land.
 * Show2 starts all its coins at once and Burst staggers them by index; Show creates them one after
 * the other and each runs Hop. Both paths end in Land, which calls the flight's own Arrive, where
 * a counter shared by its coins lets ReportEnds recognise the first and the last. The template in
 * the other part of the class supplies coinSprite and spin before either path uses them.
 */
namespace Homeward.Game.Core.Coins;

/// <summary>One spinning coin of a flight, and the bursts that send a number of them off. Positions are in world units.</summary>
public sealed partial class CoinCollectionAnim : Component
{
    private const int MostCoins = 25;

    private Image coinSprite = null!;
    private Animator spin = null!;

    /// <summary>Raised when a coin of <see cref="Show"/> has finished.</summary>
    public event Action? RecycleEvent;

    /// <summary>Coins burst out, hover and fly to the target. Each carries an equal share of the total, rounded down.</summary>
    public static void Show2(int totalCount, Vector2 from, Vector2 to, CoinCallBack? coinCallBack, bool isMute = false)
    {
        if (totalCount <= 0)
        {
            CompleteEmptyFlight(coinCallBack);
            return;
        }
        // The square root keeps large sums to few coins: 100 gives 10 coins of 10, and 1000 would
        // give 32 but is capped at 25 coins of 40. A total of 50 gives 7 coins of 7, which add up
        // to 49, so the shares must not be taken for the exact total. As the total is at least 1,
        // so is the count, and the division in Arrive is defined.
        int count = Math.Min((int)MathF.Round(MathF.Sqrt(totalCount)), MostCoins);
        int landed = 0;
        if (!isMute)
            SoundManager.HomeCoinJump();
        for (int i = 0; i < count; i++)
            Templates.Instantiate<CoinCollectionAnim>(BurstCoinPath).Burst(i, from, to, Arrive);

        void Arrive()
        {
            // The amount is reported before the ends, so the last share has arrived when
            // onComplete runs.
            coinCallBack?.onAny?.Invoke(totalCount / count);
            ReportEnds(coinCallBack, ++landed, count);
            SoundManager.HomeCoinCollect();
        }
    }

    /// <summary>Coins hop out one after the other and fly to the target, carrying no amount.</summary>
    public static void Show(int totalCount, Vector2 from, Vector2 to, CoinCallBack? coinCallBack)
    {
        const float SpawnInterval = 0.1f;
        if (totalCount <= 0)
        {
            CompleteEmptyFlight(coinCallBack);
            return;
        }
        int count = Math.Min(totalCount, MostCoins);
        int landed = 0;
        var spawns = SceneBoundSequence();
        for (int i = 0; i < count; i++)
        {
            // Later coins are drawn in higher orders, in steps of a third of the count: with 25
            // coins, the first eight get 0, the next eight 1, then 2, and the last one 3. The
            // lower bound of 1 avoids dividing by zero when there are fewer than three coins.
            int sortingIndex = i / Math.Max(1, count / 3);
            spawns.InsertCallback(i * SpawnInterval,
                () => Templates.Instantiate<CoinCollectionAnim>(HoppingCoinPath).Hop(sortingIndex, from + Scatter(1, 0.25f), to, Arrive));
        }

        void Arrive()
        {
            // The ends come first here, so the last onAny follows onComplete, the reverse of
            // Show2.
            ReportEnds(coinCallBack, ++landed, count);
            coinCallBack?.onAny?.Invoke(0);
        }
    }

    private static void ReportEnds(CoinCallBack? coinCallBack, int landed, int count)
    {
        // A single coin is both first and last, and raises onBegin and then onComplete.
        if (landed == 1)
            coinCallBack?.onBegin?.Invoke();
        if (landed >= count)
            coinCallBack?.onComplete?.Invoke();
    }

    // Callers keep their screens locked until the flight completes, so even one without coins has to.
    private static void CompleteEmptyFlight(CoinCallBack? coinCallBack) =>
        SceneBoundSequence().AppendCallback(() => coinCallBack?.onComplete?.Invoke());

    /// <summary>A sequence that ends with the scene, as the coins do.</summary>
    private static Sequence SceneBoundSequence()
    {
        // The sequence has no coin of its own to be tied to, so an empty node serves as its target
        // and is removed when it completes.
        var owner = Stage.Add(new Node("CoinFlight"));
        return new Sequence().WithTarget(owner).OnComplete(() => owner.Destroy());
    }

    private static Vector2 Scatter(float x, float y) => new(Chance.Range(-x, x), Chance.Range(-y, y));

    /// <summary>
    /// The size is drawn before the sign, so the result never falls between -min and min and the
    /// coins spread away from the centre.
    /// </summary>
    private static float EitherSide(float min, float max) => Chance.Range(min, max) * (Chance.Value < 0.5f ? -1 : 1);

    private void Burst(int index, Vector2 from, Vector2 to, Action onArrive)
    {
        const float AppearStagger = 0.0425f;
        const float FlyStagger = 0.085f;
        const float MoveSeconds = 0.5f;
        float appear = AppearStagger * index;
        float fly = FlyStagger * index;
        spin.Speed = 4;
        Node.Position = from + Scatter(0.5f, 0.5f);
        // The coin starts without size, and transparent from its template, so it stays unseen
        // until its turn.
        Node.SetScale(0);
        var hover = Node.Position + new Vector2(EitherSide(0.5f, 1.5f), EitherSide(0.5f, 1));
        // The flight never cuts into the hover, because fly grows faster than appear. Coin 0
        // hovers from 0.3 to 0.8 s and leaves at 0.8; coin 24 hovers until 1.82 s, leaves at 2.84
        // and lands at 3.34.
        new Sequence()
            .Insert(appear, Node.TweenScale(1.3f, MoveSeconds))
            .Insert(appear, coinSprite.TweenFade(1, 0.7f))
            .Insert(fly, Tween.Value(() => spin.Speed, speed => spin.Speed = speed, 1, 1))
            .Insert(appear + 0.3f, Node.TweenMove(hover, MoveSeconds).WithEase(Ease.Linear))
            .Insert(fly + 0.8f, Node.TweenMove(to + new Vector2(0, -0.2f), MoveSeconds))
            .WithTarget(Node)
            .OnComplete(() => Land(onArrive));
    }

    private void Hop(int sortingIndex, Vector2 start, Vector2 to, Action onArrive)
    {
        const int LowestOrder = 12;
        const float AppearSeconds = 0.33f;
        const float SecondsPerWorldUnit = 0.42f / 8.5f;
        // The time grows with the distance, so coins from near and far keep the same average
        // speed: 8.5 units take 0.42 s.
        float flySeconds = Vector2.Distance(start, to) * SecondsPerWorldUnit;
        EngineUtil.SetSortingLayerAndOrder(Node, SortingLayer.UI, LowestOrder + sortingIndex);
        Node.Position = start;
        Node.SetScale(0);
        // The fade and the growth run alongside the hop, and the flight waits for the hop to end.
        // RecycleEvent is read only on completion, so handlers added while the coin is under way
        // are still called, after onArrive.
        new Sequence()
            .Append(Node.TweenJump(start + Scatter(1, 1), 0.5f, 1, 1).WithEase(Ease.Linear))
            .Join(coinSprite.TweenFade(1, AppearSeconds))
            .Join(Node.TweenScale(1, AppearSeconds))
            .Append(Node.TweenMove(to, flySeconds).WithEase(Ease.OutSine))
            .AppendInterval(0.1f)
            .WithTarget(Node)
            .OnComplete(() => Land(onArrive + RecycleEvent));
    }

    private void Land(Action onArrive)
    {
        // The coin is destroyed before the callbacks run, so one that throws does not leave it
        // behind.
        Node.Destroy();
        onArrive();
    }
}
