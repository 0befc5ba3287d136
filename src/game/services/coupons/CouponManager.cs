using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorblets.Game;

/// <summary>Has the coupon service judge a code. It lives outside the panel, which is hidden while it waits.</summary>
sealed class CouponManager : Component
{
    const string Success = "success", Unknown = "unknown", Unreadable = "fail", Unreachable = "server";

    // Two short members; a larger answer is no answer of the service.
    const int LargestAnswer = 4 << 10;

    static readonly string[] Refusals = ["already_used", "sold_out", "not_found", "invalid_hash", "expired"];

    public static CouponManager instance { get; private set; } = null!;

    static CouponService Service => Settings.Current.Coupons;

    static Coupon_Vandorrim Panel => Coupon_Vandorrim.instance;

    public static string GenerateHash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public void UseCoupon(string userId, string code) => Run(SendCoupon(userId, code));

    protected override void OnCreate() => instance = this;

    static IEnumerator<Wait> SendCoupon(string userId, string code)
    {
        if (Service.Url != "" && !Web.IsSecure(Service.Url))
        {
            Host.Log.Info($"Coupon: not sent, since the service's address is not https: {Service.Url}");
            Panel.CouponNotSecure();
            yield break;
        }
        TLoadingStart();
        string appId = Global_GameData.instance.APPID;
        var body = new CouponRequest(userId, code, appId, GenerateHash(userId + code + appId + Service.Secret));
        var request = Service.Url == ""
            ? Task.FromResult(Reply.Failed("the settings name no coupon service"))
            : Web.PostJson(Service.Url, JsonSerializer.Serialize(body), LargestAnswer);
        yield return Wait.For(request);
        TLoadingEnd();

        var reply = request.Result;
        Host.Log.Info($"Coupon: {reply.Error ?? reply.Text}");
        if (reply.Succeeded)
            HandleResult(Read(reply.Text));
        else
            FailReward(Unreachable);
    }

    static void TLoadingStart() => Panel.toLoading_Start();

    static void TLoadingEnd() => Panel.toLoading_End();

    static CouponResponse? Read(string answer)
    {
        try
        {
            return JsonSerializer.Deserialize<CouponResponse>(answer);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void HandleResult(CouponResponse? answer)
    {
        if (answer is null)
            FailReward(Unreadable);
        else if (answer.result == Success)
            GiveReward(answer.reward.ToString());
        else
            FailReward(Refusals.FirstOrDefault(word => word == answer.result) ?? Unknown);
    }

    static void GiveReward(string reward)
    {
        // A number past what the gem count holds is no amount the service can mean.
        bool isNumber = int.TryParse(reward, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n);
        if (!isNumber || !Panel.CouponSucceed(n))
            FailReward(Unreadable);
    }

    static void FailReward(string word) => Panel.CouponFailed(word);

    sealed record CouponRequest(string userId, string coupon, string appId, string hash);
}

/// <summary>The coupon server's answer.</summary>
/// <param name="reward">A number in quotes. One without is taken too: by now the service has spent the coupon.</param>
public sealed record CouponResponse(string? result, JsonElement reward);
