namespace Brindlewick.Scripts.UI.LuckyTreasure;

/// <summary>A board of prizes that holds the run: one free spin, and one more for a video or gems.</summary>
public sealed partial class PanelLuckyTreasure : BaseBox<ItemTreasure, LuckyTreasureItem>
{
    public const int FreeSpin = 0;
    public const int ExtraSpin = 1;

    private const float FirstCellDelay = 0.5f;
    private const float NextCellDelay = 0.1f;
    private const float ResultDelay = 0.5f;

    /// <summary>Real seconds after which a video that has not answered gives the button back.</summary>
    private const float VideoTimeOut = 5;

    /// <summary>The full rounds that the highlight makes before it stops.</summary>
    public int countRoll = 10;

    /// <summary>Of a spin, in real seconds.</summary>
    public float time = 5;

    public Easing curveSpin;
    public SceneObject btnSpin = null!;
    public SceneObject btnLeave = null!;
    public VideoOrGemsOffer extraSpin = null!;

    /// <summary>Holds a <see cref="BoxInfoItemHome"/> and the claim button.</summary>
    public UIElement boxResult = null!;

    /// <summary>The layer that waits for a tap once the panel has closed.</summary>
    public SceneObject touchGame = null!;

    public Button btnSpinWatchAds => extraSpin.btnVideo;
    public Button btnSpinWithGem => extraSpin.btnGems;
    public Label txtSpinGemPrice => extraSpin.txtPrice;
    public bool MobileMode { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float ProcessSpin { get; private set; }

    /// <summary><see cref="FreeSpin"/> or <see cref="ExtraSpin"/>, until that spin's prize has been dealt with.</summary>
    public int ModeLucky { get; private set; }

    /// <summary>The cell of the last prize.</summary>
    public int LastIndexResult { get; private set; }

    /// <summary>The running time-out of a video request, if any.</summary>
    private Routine? timeOut;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    private EquipmentItem Prize => DataSource[LastIndexResult].item;

    public void show()
    {
        Require<UIElement>().show();
        touchGame.SetActive(false);
    }

    public void StartSpin(int index)
    {
        ModeLucky = index;
        btnSpin.SetActive(false);
        btnLeave.SetActive(false);
        extraSpin.Withdraw();
        LastIndexResult = TreasureDraw.PrizeCell(DataSource, cell => Items[cell].isResult);
        if (LastIndexResult < 0) ResumeGame();
        else Tweens.Value(this, 0f, 1f, time, MoveHighlight).Eased(curveSpin).InRealTime().OnComplete(StopOnPrize);

        if (index == FreeSpin) LogTreasureEvent("SpinNormal");
    }

    public void WatchADS()
    {
        timeOut?.Stop();
        timeOut = After(Wait.RealSeconds(VideoTimeOut), extraSpin.OfferVideoAgain);
        extraSpin.WatchVideo(
            () =>
            {
                timeOut?.Stop();
                StartSpin(ExtraSpin);
            },
            () => timeOut?.Stop());
    }

    public void SpinWithGem() => extraSpin.PayGems("LuckyTreasure", () => StartSpin(ExtraSpin), ZelkorTrackingConstant.GemEventPosition);

    public void ResumeGame()
    {
        boxResult.close();
        extraSpin.Withdraw();
        Require<UIElement>().close();
        touchGame.SetActive(true);
    }

    public void TouchGame()
    {
        touchGame.SetActive(false);
        Register.gameState.Value = GameState.Playing;
    }

    public void OnTweenComplete() { }

    public void ShowItem() { }

    protected override void OnEnable()
    {
        boxResult.close(imediately: true);
        noticeBox.close(imediately: true);
        Deal();
    }

    private static void LogTreasureEvent(string position) =>
        ZelkorLogEventData.Of(ZelkorTrackingConstant.LuckyTreasureEvent, (ZelkorTrackingConstant.LuckyTreasureParameter, position)).Publish();

    private void Deal()
    {
        var (config, layout) = (GameConfig.Instance, attachMent!.Require<StrokeSquareLayout>());
        (layout.scale, layout.sizeSquare) = (config.scaleItem, config.sizeLuckyTreasure);
        DataSource = TreasureDraw.Board(config.listItemLuckyTreasure, config.countLuckyItem);
        foreach (var cell in GetItemsActive()) cell.GrowIn(FirstCellDelay + (NextCellDelay * cell.Index));

        extraSpin.Withdraw();
        btnSpin.SetActive(true);
        btnLeave.SetActive(true);
    }

    private void MoveHighlight(float progress)
    {
        ProcessSpin = progress;
        var cells = DataSource.Count;
        HighlightOnly((int)(progress * ((countRoll * cells) + LastIndexResult)) % cells);
    }

    private void HighlightOnly(int cell)
    {
        for (var i = 0; i < DataSource.Count; i++) Items[i].Highlight(i == cell);
    }

    private void StopOnPrize()
    {
        HighlightOnly(-1);
        Items[LastIndexResult].Result();
        After(Wait.RealSeconds(ResultDelay), ShowResult);
    }

    private void ShowResult()
    {
        boxResult.show();
        Register.informationItemDataSoVariable.Value = new InformationItemDataSo { boxInfoItem = Prize };
        ResultCard.setData(Prize);
    }
}
