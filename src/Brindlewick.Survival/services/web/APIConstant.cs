/*
 * Composes the score service's addresses from the configured host on each read, so a changed host
 * applies to the next request. Two addresses end in an open query value, which the caller must
 * append.
 */
namespace LoginStoreZelkor.Scripts.Core;

public static class APIConstant
{
    public static class ApiUrl
    {
        public static string BaseUrl => WebHosts.Instance.scoreService + "/acc/";
        public static string UpdateScore => BaseUrl + "UpdateScore";

        /// <summary>The chapter's id follows.</summary>
        public static string GetLeaderBoardByChapterId => BaseUrl + "leaderboard_get?chapterid=";

        /// <summary>The user's id follows.</summary>
        public static string GetCurrentMyPosition => BaseUrl + "LeaderBoard_GetMyscore?userid=";
    }

    public static class Platform
    {
        public const string Android = "Android";
        public const string iOS = "iOS";
    }
}
