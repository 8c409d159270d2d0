namespace Touchline;

/// <summary>Receives a request that has finished, with or without a reply.</summary>
public delegate void HttpEvent(FormPost www);

/// <summary>Posts forms to the pages of one web server.</summary>
public static class Server
{
    private static int _workCount;
    private static WorkPriority _priority;

    /// <summary>The address that goes in front of every page name.</summary>
    public static string host { get; private set; } = "";

    public static string site { get; private set; } = "";

    public static string sessionID { get; set; } = "";

    /// <summary>What <see cref="CheckCookies"/> has collected. It is not sent with requests.</summary>
    public static Dictionary<string, string> headers { get; private set; } = [];

    public static bool isBusy => _workCount > 0;

    public static void Initialize(string Host, string Site, WorkPriority Priority)
    {
        (host, site, _priority) = (Host, Site, Priority);
        _workCount = 0;
        sessionID = "";
        headers = [];
    }

    /// <summary>A routine for the caller to run. The callback comes on the game's thread.</summary>
    public static IEnumerable<Pause> Send(string page, IEnumerable<KeyValuePair<string, string>> form, HttpEvent? callBack)
    {
        _workCount++;
        try
        {
            using var www = new FormPost(host + page, form, _priority);
            do
                yield return Pause.OneFrame;
            while (!www.IsDone);
            callBack?.Invoke(www);
        }
        finally
        {
            // The count starts afresh with every Initialize, even while a request is under way.
            _workCount = Math.Max(0, _workCount - 1);
        }
    }

    public static void CheckCookies(FormPost www)
    {
        string? cookie = www.Headers.GetValueOrDefault("Set-Cookie")?.Split(';')
            .FirstOrDefault(part => part.Contains("sessionid", StringComparison.OrdinalIgnoreCase));
        if (cookie is null)
            return;
        headers["Cookie"] = cookie;
        sessionID = cookie.Split('=').ElementAtOrDefault(1) ?? "";
    }
}
