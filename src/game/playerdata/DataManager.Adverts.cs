namespace Cordon.Game;

public partial class DataManager
{
    // Video positions below this one are free for a VIP.
    private const int LastVideoPosition = -10;

    public List<ADLookNumInfo> ADLookNumList = [];
    public Dictionary<ADLookNum, int> ADLookNumConfig = [];

    /// <summary>Shows a rewarded video and calls back once it has been watched.</summary>
    /// <returns>Whether a view was counted before the call returned; usually the answer comes later.</returns>
    public bool OnVideoGiftPackgeClick(int pos, Action callback, Action<string>? failueAct, ADLookNum adtype = ADLookNum.None)
    {
        if (pos < LastVideoPosition && isBuyVip)
        {
            callback();
            return false;
        }

        bool counted = false;
        if (Device.IsEditor || isTest)
        {
            Reward();
        }
        else
        {
            OrvelSDK.ShowAdAndVideo(pos, (_, type, code, _) => Answer(type, code));
        }

        return counted;

        void Answer(PushType type, AdPlayResultCode code)
        {
            if (type is PushType.AD or PushType.Video && code == AdPlayResultCode.成功)
            {
                Reward();
            }
            else
            {
                failueAct?.Invoke(Device.IsEditor ? ((int)code).ToString() : "");
            }
        }

        void Reward()
        {
            counted = true;
            Prefs.SetADLookNum(adtype);
            callback();
        }
    }

    public void VideoAdFailed(string str) => SetSendMessage("4-1-video", MessageState.None, "", str);

    /// <summary>Shows a page's interstitial advert, which a VIP is spared.</summary>
    public void OpenScreenAdvertisement(int pos)
    {
        if (!isBuyVip && !isTest)
        {
            OrvelSDK.ShowAdAndVideo(pos, (_, _, _, _) => { });
        }
    }

    private void ChangeADListToDic() => ADLookNumConfig = ADLookNumList.ToDictionary(limit => limit.type, limit => limit.num);

    /// <summary>How many videos of one kind may be watched a day.</summary>
    public class ADLookNumInfo
    {
        public ADLookNum type;
        public int num;
    }
}
