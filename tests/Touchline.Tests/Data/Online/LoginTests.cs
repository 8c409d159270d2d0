/*
 * Drives the login form against a real TCP listener on the loopback address and checks what is
 * posted, what is shown and what is saved. The constructor starts the listener, builds a scene
 * with just the login layout and points the configuration at the listener. A test then usually
 * calls LogIn, plays the server by hand with ReadUntil and a raw reply, and waits in AwaitReply
 * until Server is no longer busy. FormPost.Timeout and Configuration.Current are static, and
 * Dispose puts the timeout back.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class LoginTests : IDisposable
{
    private const string Refused = "Hatalı giriş! Şifrenizi unuttuysanız talep ediniz.";
    private const string NoConnection = "Bağlantı hatası! \nİnternet bağlantınızı kontrol edip tekrar deneyiniz.";

    /// <summary>
    /// Port 0 lets the system pick a free port. It is known once Start has run, so Start must come
    /// before the address is built.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly TimeSpan _usualTimeout = FormPost.Timeout;
    private readonly Driver _driver;

    public LoginTests()
    {
        _server.Start();
        var scene = new SceneGame(
            () => [new ControlStage("stage").Runs(new JQ()).With(LoginLayout.Build())], new TouchlineGame());
        _driver = new Driver(new HeadlessHost(scene));
        Configuration.Current = new Configuration
        {
            ServerAddress = $"http://{_server.LocalEndpoint}/",
            AccessCode = "00-11-22-33",
        };
    }

    private string SavedLogin => Path.Combine(_driver.Host.DataFolder, "kvusr.dat");

    /// <summary>
    /// A 200 reply with any text but "welcome" here, even an empty one, is a refusal and clears the
    /// password. An error status, a redirect, which is not followed, or a closed connection counts
    /// as a connection failure and keeps the password for another try.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "welcome", "", "s3cret&!")]
    [InlineData("200 OK", "error", Refused, "")]
    [InlineData("200 OK", "", Refused, "")]
    [InlineData("500 Oops", "welcome", NoConnection, "s3cret&!")]
    [InlineData("307 Moved\r\nLocation: /elsewhere", "", NoConnection, "s3cret&!")]
    [InlineData(null, null, NoConnection, "s3cret&!")]
    public void WhatWasTypedIsPostedAndTheReplyIsShown(
        string? status, string? body, string message, string passwordAfter)
    {
        // The address is posted trimmed and in lower case, the password exactly as typed but
        // escaped.
        LogIn(" Deniz@Example.org ", "s3cret&!");
        using (var client = _server.AcceptTcpClient())
        {
            string request = ReadUntil(client, "pwd=s3cret%26%21");
            Assert.StartsWith("POST /wsapp.ashx ", request);
            Assert.EndsWith("\r\n\r\n__action=app_login&usc=00-11-22-33&eposta=deniz%40example.org&pwd=s3cret%26%21", request);

            // Nothing has been answered yet, and frames still run.
            _driver.Host.StepSeconds(2);
            Assert.True(Server.isBusy);
            // A null status writes nothing, so leaving the using block closes the connection
            // unanswered. Length counts characters, which equals the byte count because the bodies
            // are ASCII.
            if (status is not null)
                client.GetStream().Write(
                    Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body!.Length}\r\n\r\n{body}"));
        }
        AwaitReply();

        Assert.Equal((message, passwordAfter), (_driver.TextOf("info1"), _driver.TextOf("log_sifre")));
        Assert.DoesNotContain(_driver.Host.LogLines, line => line.Contains("s3cret", StringComparison.Ordinal));
    }

    [Fact]
    public void AServerThatNeverAnswersIsGivenUp()
    {
        // The listener never accepts, so this shortened limit is what ends the request.
        FormPost.Timeout = TimeSpan.FromMilliseconds(300);
        LogIn("deniz@example.org", "secret");
        AwaitReply();

        Assert.Equal(NoConnection, _driver.TextOf("info1"));
    }

    [Theory]
    [InlineData("wsapp.ashx", "no server address")]
    [InlineData("http://login.invalid/wsapp.ashx", "only over HTTPS")]
    [InlineData("file:///etc/wsapp.ashx", "only over HTTPS")]
    public void AFormIsNotSentToAnUnsafeAddress(string url, string reason)
    {
        // The error is there as soon as the constructor returns. The other tests do post over
        // plain HTTP, but to the loopback address.
        using var post = new FormPost(url, [new("pwd", "secret")], WorkPriority.Normal);

        Assert.Contains(reason, post.Error);
    }

    [Fact]
    public void AnAddressThatIsTooShortIsRefusedWithoutARequest()
    {
        // Nine characters as typed, but five without the spaces.
        LogIn("  a@b.c  ", "secret");

        Assert.Equal(("Hatalı giriş!", false), (_driver.TextOf("info1"), Server.isBusy));
    }

    [Fact]
    public void ASavedPasswordIsReadButNeverWritten()
    {
        // The saved line is address^password, and it must exist before Settle runs the frames that
        // fill the fields. Writing drops the caret and what follows it.
        File.WriteAllText(SavedLogin, "deniz@example.org^secret\n");
        _driver.Settle();
        Assert.Equal(("deniz@example.org", "secret"), (_driver.TextOf("log_eposta"), _driver.TextOf("log_sifre")));

        _driver.Find("login").Get<MenuLogin>().WriteUserInfo("ada@example.org^secret");

        Assert.Equal(["ada@example.org"], File.ReadAllLines(SavedLogin));
    }

    [Fact]
    public void APipeInTheSavedLoginsPlaceIsNotWaitedOn()
    {
        NamedPipe.Make(SavedLogin);
        // Opening a pipe to read normally blocks until a writer comes, so the form must not simply
        // open the file.
        NamedPipe.RunWithoutWriter(SavedLogin, () => _driver.Settle());

        // The fields show their hints, as with no saved login.
        Assert.Equal(("eposta", "00000"), (_driver.TextOf("log_eposta"), _driver.TextOf("log_sifre")));
    }

    [Fact]
    public void TheSessionIsTakenFromItsCookie()
    {
        using var post = new FormPost(Configuration.Current.ServerAddress, [new("last", "field")], WorkPriority.Normal);
        using var client = _server.AcceptTcpClient();
        ReadUntil(client, "last=field");
        // The header name is in capitals, the session is not the first entry, and its value ends
        // at the second equals sign, which gives "abc".
        client.GetStream().Write("HTTP/1.1 200 OK\r\nSET-COOKIE: path=/; My_SessionId=abc=d\r\nContent-Length: 0\r\n\r\n"u8);

        Server.CheckCookies(post);

        Assert.Equal("abc", Server.sessionID);
    }

    public void Dispose()
    {
        FormPost.Timeout = _usualTimeout;
        _driver.Host.Dispose();
        _server.Dispose();
    }

    private static string ReadUntil(TcpClient client, string end)
    {
        // A silent client makes ReadByte throw after ten seconds instead of hanging the test. A
        // closed one gives -1, and the text read so far is returned.
        client.ReceiveTimeout = 10_000;
        string text = "";
        while (!text.EndsWith(end, StringComparison.Ordinal) && client.GetStream().ReadByte() is >= 0 and var next)
            text += (char)next;
        return text;
    }

    private void LogIn(string address, string password)
    {
        // The form has to finish starting first, since it fills these same fields from the saved
        // login.
        _driver.Settle();
        _driver.Type("log_eposta", address);
        _driver.Type("log_sifre", password);
        _driver.Click("btn_giris");
    }

    /// <summary>The request takes real time, so each frame rests a moment.</summary>
    private void AwaitReply() => _driver.Host.StepUntil(() => SpinWait.SpinUntil(() => !Server.isBusy, 10));
}
