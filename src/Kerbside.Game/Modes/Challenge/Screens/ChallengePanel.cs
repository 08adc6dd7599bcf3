/*
 * Fills both ladders from the saves and scrolls the open tab to the challenge that matters most.
 * OnEnable runs Init for each tab, then forces ShowTab, then settles the special deal; the scroll
 * routine waits a frame, so it measures the outcome of all three. Items are made once and given
 * new numbers later. Ins lets ChallengeSave reach an item to refresh. Tab and ChallengeDifficulty
 * are cast into each other, so their numbers must agree.
 */
using static Kerbside.Game.Challenge.State;

namespace Kerbside.Game;

/// <summary>The two tabs of the challenge screen, each a page of its ladder. It reads the saves anew each time it is shown.</summary>
public sealed partial class ChallengePanel : Component
{
    private const int PageSize = ChallengeController.AMOUNT_ITEM_PER_PAGE;
    private const float ScrollSpeed = 1;

    /// <summary>
    /// Static, so the tab last chosen is still the one shown when the panel is enabled again or
    /// made anew.
    /// </summary>
    public static Tab selectedTab = Tab.Normal;

    /// <summary>What the list scrolls to, the most pressing first.</summary>
    private static readonly Challenge.State[] FocusOrder = [LockedByCoin, Lose, UnlockedNotPlay, LockedByLevel];

    /// <summary>
    /// The one scroll under way, shared by both lists.
    /// </summary>
    private Routine? scrolling;

    public enum Tab
    {
        Normal = 0,
        Hard = 1,
    }

    public static ChallengePanel? Ins { get; private set; }

    public List<ChallengeItem> ChallengeItemNormalObject { get; } = [];

    public List<ChallengeItem> ChallengeItemHardObject { get; } = [];

    /// <summary>The challenge's button, if the panel has been made and has it on its page.</summary>
    public static ChallengeItem? GetChallengeItem(ChallengeDifficulty difficulty, int level) =>
        Ins?.ItemsOf((Tab)difficulty).Find(item => item.Level == level);

    public void Init(Tab tab)
    {
        var difficulty = (ChallengeDifficulty)tab;
        var items = ItemsOf(tab);
        // A locked ladder gets no items in this call, so its list may still be empty.
        if (!_ChallengePanelLock.CheckLockPanel(difficulty))
        {
            // Has a side effect: if the current page is wholly won, the page is turned and saved
            // before its start is returned.
            int start = ChallengeSave.Ins.GetStartLevelToShowOnPage(difficulty);
            while (items.Count < PageSize)
                items.Add(ChallengeItem.Create(tab == Tab.Hard ? _contentItemsHard : _contentItemsNormal));
            foreach (var (index, item) in items.Index())
                item.Init(difficulty, start + index);
        }

        // Outside the lock check, so the bar is also set for a locked ladder; with no items yet it
        // shows 0 wins.
        if (tab == Tab.Normal)
            ShowProgress(items.Count(item => item.State == Win));
    }

    public void ShowTab(Tab tab, bool forceShow = false)
    {
        // A tap on the open tab changes nothing. OnEnable forces its way past, as the looks and
        // the scroll must be set even though selectedTab is the same.
        if (tab == selectedTab && !forceShow)
            return;

        // Only the tab being shown has its challenges on sale marked as seen, so Init has to fill
        // the items first.
        foreach (var item in ItemsOf(tab).Where(item => item.State == LockedByCoin))
            ChallengeSave.Ins.Seen(item.Difficulty, item.Level);

        selectedTab = tab;
        ShowLooksOf(tab);
        Scroll(ScrollToInterestingChallenge(tab));
    }

    public bool CheckShowSpecialDeal()
    {
        bool isOffered = ChallengeController.Ins.CheckCanShowSpecialDeal();
        EnableSpecialDeal(isOffered);
        return isOffered;
    }

    /// <summary>Scrolls to the first of the challenges that the special deal has just freed.</summary>
    public void ShowItemSpecialDeal()
    {
        // Does nothing if the panel is not active or the list of freed challenges is empty.
        if (IsActiveAndEnabled && SpecialDeal.listLevelSpecialDeal is [int first, ..])
            Scroll(ScrollToFreedChallenge(first));
    }

    protected override void Awake()
    {
        Ins = this;
        _btnNormal.OnClick(() => OnClick_Tab(Tab.Normal));
        _btnHard.OnClick(() => OnClick_Tab(Tab.Hard));
        // A drag stops the automatic scroll, which would otherwise pull against the player's
        // finger.
        _tabNormal.DragBegan += StopScrolling;
        _tabHard.DragBegan += StopScrolling;
    }

    protected override void OnEnable()
    {
        Init(Tab.Normal);
        Init(Tab.Hard);
        ShowTab(selectedTab, forceShow: true);
        CheckShowSpecialDeal();
        Screen.Changed += EndListsOnWholeRows;
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it each new showing would add another call
    /// per screen change.
    /// </summary>
    protected override void OnDisable() => Screen.Changed -= EndListsOnWholeRows;

    /// <summary>
    /// From here GetChallengeItem returns null, so saving a result no longer tries to refresh a
    /// button.
    /// </summary>
    protected override void OnDestroy() => Ins = null;

    private List<ChallengeItem> ItemsOf(Tab tab) => tab == Tab.Hard ? ChallengeItemHardObject : ChallengeItemNormalObject;

    private void OnClick_Tab(Tab tab)
    {
        GameAudioController.PlayButtonAudio();
        ShowTab(tab);
    }

    private void ShowProgress(int wins)
    {
        int left = PageSize - wins;
        _txtProgressNormal.Text = $"{wins}/{PageSize}";
        _imgFillProgressNormal.Value = (float)wins / PageSize;
        _txtNeedToCompleteMoreXLevel.SetText(() => Localization.Language == LanguageDefines.LANG_JP
            ? $"{Localization.Get("TXT_MORE")}{left}{Localization.Get("TXT_COMPLETE")}"
            : $"Complete {left} more");
    }

    private void Scroll(IEnumerator<Wait> steps)
    {
        // Two routines moving the lists at once would fight, so the earlier one ends first.
        StopScrolling();
        scrolling = StartRoutine(steps);
    }

    private void StopScrolling() => scrolling?.Stop();

    /// <summary>The lists are as tall as the screen lets them be, so their ends are fitted again when it changes shape.</summary>
    private void EndListsOnWholeRows()
    {
        EndOnWholeRow(_tabNormal, tailNormal);
        EndOnWholeRow(_tabHard, tailHard);
    }

    private IEnumerator<Wait> ScrollToInterestingChallenge(Tab tab)
    {
        // Leaves a frame for the rest of OnEnable, such as the special deal's room above the list,
        // before anything is measured.
        yield return Wait.Frame;

        var view = tab == Tab.Hard ? _tabHard : _tabNormal;
        EndOnWholeRow(view, tab == Tab.Hard ? tailHard : tailNormal);
        var items = ItemsOf(tab);
        // State outranks place in the list: a challenge on sale at number 7 is chosen over a lost
        // one at number 3, and among equals the first wins. Win is not in FocusOrder, so with no
        // other item the list goes to its top.
        if (FocusOrder.SelectMany(state => items.Where(item => item.State == state)).FirstOrDefault() is { } target)
        {
            float centred = view.CalculateFocusedScrollPosition(target.RectObject);
            yield return Wait.For(view.LerpToScrollPositionCoroutine(OnWholeRow(view, centred), ScrollSpeed));
        }
        else
            view.NormalizedPosition = 1;
    }

    private IEnumerator<Wait> ScrollToFreedChallenge(int level)
    {
        yield return Wait.Frame;

        EndOnWholeRow(_tabNormal, tailNormal);
        // A freed challenge that is not on the current page leaves the list where it is.
        if (GetChallengeItem(ChallengeDifficulty.Normal, level) is { } item)
        {
            float nearTop = _tabNormal.CalculateFocusedScrollPositionForSpecialDeal(item.RectObject);
            yield return Wait.For(_tabNormal.LerpToScrollPositionCoroutine(OnWholeRow(_tabNormal, nearTop), ScrollSpeed));
        }
    }
}
