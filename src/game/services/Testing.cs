/*
 * Builds the button column in OnCreate and reports results through the log. The SDK is started
 * first, then its user is fetched once and shared by the button actions. The two promotion buttons
 * work as a pair: fetching stores one entry in mDisplayPushData, and clicking uses it.
 */
namespace Cordon.Game;

/// <summary>A developer's column of buttons, each of which tries one operation of the SDK layer and logs what comes back.</summary>
public sealed class Testing : Component
{
    const float RowHeight = 100;
    const int PromotionPosition = 1;

    public Template btnTemplate = null!;
    public UiRect rlButtons = null!;

    /// <summary>
    /// Stays null until a fetch brings at least one entry; a later empty answer leaves the earlier
    /// pick in place.
    /// </summary>
    GameShowData? mDisplayPushData;

    public int totalButton { get; private set; }

    protected override void OnCreate()
    {
        OrvelSDK.Init(new SDKCallbackImpl());
        var user = OrvelSDK.user;
        AddButton("获取昵称", () => Log.Error($"昵称:{user.getNickName()}"));
        AddButton("获取渠道", () => Log.Error($"渠道:{user.getChannelId()}"));
        AddButton("获取UID", () => Log.Error($"UID:{user.getUid()}"));
        AddButton("获取兑换码", () => user.getCDKey(""));
        AddButton("显示公告", user.getAdPage);
        AddButton("显示邮箱", user.showMailDialog);
        AddButton("获取原生广告数据", () => OrvelSDK.GetGamePromotionData(false, PromotionPosition, TakePromotions));
        AddButton("测试点击原生广告", ClickPromotion);
        foreach (var position in (int[])[-5, -4, -3, -2, -1, 1, 2, 3, 4, 5])
            AddButton($"播放视频/视频{position}", () => OrvelSDK.ShowAdAndVideo(position, LogAdResult));
        AddButton("发送日志", SendSampleLogs);

        // The height needs the final count: 8 buttons, 10 advert positions and the log button make
        // 19, so 1900.
        rlButtons.Height = totalButton * RowHeight;
        Log.Error("Right");
    }

    static void SendSampleLogs()
    {
        OrvelSDK.SendStartGameLog();
        // After the win flag come revives, distance, score, game time and gold: here 1, 1000,
        // 2999, 20 and 100.
        OrvelSDK.SendGameOverLog(false, 1, 1000, 2999, 20, 100);
        OrvelSDK.SendConsumeLog(true, 100, 1, 100, 2);
    }

    static void LogAdResult(bool result, PushType kind, AdPlayResultCode code, int cdTime)
    {
        // A VIP skip with a true result writes this line and the success line below, since the two
        // tests are separate.
        if (result && code == AdPlayResultCode.VIP跳过)
            Log.Error("当前是VIP用户，不需要播放广告");

        if (result)
            Log.Error($"{kind} 播放成功");
        else if (code == AdPlayResultCode.CD)
            Log.Error($"当前广告处于CD中，还剩余时间:{cdTime}");
        else
            Log.Error($"{kind} 播放失败 原因:{code}");
    }

    void AddButton(string label, Action action)
    {
        totalButton++;
        var button = btnTemplate.Instantiate(rlButtons.Owner);
        // The template must carry its Text on the first child and its Button on itself.
        button.Children[0].Require<Text>().Value = label;
        button.Require<Button>().Clicked += action;
    }

    void TakePromotions(List<GameShowData>? entries)
    {
        if (entries is not { Count: > 0 })
        {
            Log.Error("没有获取到原生广告数据");
            return;
        }

        entries.ForEach(entry => Log.Error($"{entry.id}=>{entry.packageName}"));
        mDisplayPushData = Dice.Looks.Pick(entries);
        OrvelSDK.SendGamePromotionLog(PromotionPosition, mDisplayPushData.id);
    }

    void ClickPromotion()
    {
        if (mDisplayPushData is null)
            Log.Error("没有原生广告数据");
        else
            mDisplayPushData.clickEvt(PromotionPosition);
    }
}
