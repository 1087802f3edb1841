using PuppeteerSharp;

namespace Quillmoor.Services;

/// <summary>
/// Web views drawn by a browser engine that runs without a window of its own; its pictures are painted into the
/// game's interface, and the pointer's clicks are passed back to it. All of its work is done off the frame loop.
/// </summary>
public sealed class HeadlessWebViews(string engine) : IWebViews
{
    /// <summary>The browser engines looked for on the path, in order.</summary>
    static readonly string[] Engines = ["chromium", "chromium-browser"];

    /// <summary>Views over the first engine on the path, or views that say that there is none.</summary>
    public static IWebViews Find() =>
        Locate() is { } engine
            ? new HeadlessWebViews(engine)
            : new AbsentWebViews("No browser engine is installed here, so the page cannot be shown.");

    /// <summary>The path of the first engine found, or null.</summary>
    public static string? Locate() => Engines.Select(OnPath).FirstOrDefault(path => path is not null);

    /// <summary>The path of a program of this name on the path, or null.</summary>
    internal static string? OnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
            if (folder != "" && Path.Combine(folder, name) is var path && File.Exists(path))
                return path;
        return null;
    }

    /// <summary>A view that closes its engine when it is disposed, and at the latest when the launch ends.</summary>
    public IWebView Open(int width, int height) => App.Own(new HeadlessWebView(engine, width, height));
}

/// <summary>One page in a headless browser engine. Its operations queue up and run one at a time on the pool.</summary>
public sealed class HeadlessWebView : IWebView
{
    // Defined before any script of the page runs, so a page can rely on it from its first line.
    const string Bridge = """
        (() => {
          const listeners = [];
          window.app = {
            postMessage: text => window.__appPost(String(text)),
            onMessage: handler => listeners.push(handler),
            __deliver: text => listeners.forEach(handler => handler(text)),
          };
          window.dispatchEvent(new Event("appready"));
        })();
        """;

    readonly Action<Action> post = MainThread.Mailbox;
    readonly Lock gate = new();
    Task lane;
    Task? closing;
    PuppeteerSharp.IBrowser? browser;
    TetheredEngine? tethered;
    IPage? page;
    bool disposed;

    internal HeadlessWebView(string engine, int width, int height)
    {
        (Width, Height) = (width, height);
        lane = Task.Run(() => Start(engine));
    }

    public WebViewState State { get; private set; }
    public string? Failure { get; private set; }
    public int Width { get; }
    public int Height { get; }

    public event Action<string>? MessageReceived;
    public event Action<byte[]>? Painted;
    public event Action? StateChanged;

    public void LoadHtml(string html) =>
        Queue(async page =>
        {
            await page.SetContentAsync(html);
            await Paint(page);
        });

    public void Post(string message) =>
        Queue(async page =>
        {
            await page.EvaluateFunctionAsync("text => window.app.__deliver(text)", message);
            await Paint(page);
        });

    public void Click(float x, float y) =>
        Queue(async page =>
        {
            await page.Mouse.ClickAsync((decimal)x, (decimal)y);
            await Paint(page);
        });

    /// <summary>The text that the page shows in the first element that matches, for tools that check a page.</summary>
    public async Task<string> TextOfAsync(string selector)
    {
        Task done;
        var text = "";
        lock (gate)
            done = lane = lane.ContinueWith(async _ =>
                {
                    if (page is not null)
                        text = await page.EvaluateFunctionAsync<string>(
                            "selector => document.querySelector(selector)?.textContent ?? ''",
                            selector
                        );
                })
                .Unwrap();
        await done;
        return text;
    }

    /// <summary>
    /// Closes the engine. The first call, as a scene ends, lets that happen on the pool; a later one, as the launch
    /// ends, waits a moment for it, so that no engine outlives the game.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (!disposed)
            {
                disposed = true;
                closing = lane.ContinueWith(_ => Close()).Unwrap();
                AppDomain.CurrentDomain.ProcessExit -= Kill;
                return;
            }
        }
        closing?.Wait(TimeSpan.FromSeconds(3));
    }

    async Task Close()
    {
        try
        {
            if (browser is not null)
                await browser.CloseAsync();
        }
        catch (Exception)
        {
            // Gone already, or stuck: either way it is killed below.
        }
        Kill(null, EventArgs.Empty);
    }

    void Kill(object? sender, EventArgs e)
    {
        tethered?.Dispose();
        try
        {
            browser?.Process?.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had ended.
        }
    }

    async Task Start(string engine)
    {
        try
        {
            var options = new LaunchOptions
            {
                ExecutablePath = engine,
                Headless = true,
                // Its sandbox cannot be set up for the superuser.
                Args = Environment.IsPrivilegedProcess ? ["--no-sandbox"] : [],
                DefaultViewport = new ViewPortOptions { Width = Width, Height = Height },
            };
            if (TetheredEngine.Possible)
            {
                // Even a game killed outright takes its engine with it.
                tethered = await TetheredEngine.StartAsync(engine, options, TimeSpan.FromSeconds(30));
                browser = await Puppeteer.ConnectAsync(
                    new ConnectOptions
                    {
                        BrowserWSEndpoint = tethered.Endpoint,
                        DefaultViewport = options.DefaultViewport,
                    }
                );
            }
            else
                browser = await Puppeteer.LaunchAsync(options);
            // A game stopped by a signal skips its scenes' ends; the engine must not be left running.
            AppDomain.CurrentDomain.ProcessExit += Kill;
            page = (await browser.PagesAsync()).FirstOrDefault() ?? await browser.NewPageAsync();
            await page.ExposeFunctionAsync<string, bool>(
                "__appPost",
                text =>
                {
                    post(() => MessageReceived?.Invoke(text));
                    return true;
                }
            );
            await page.EvaluateExpressionOnNewDocumentAsync(Bridge);
            await page.EvaluateExpressionAsync(Bridge);
            post(() => Settle(WebViewState.Ready, null));
        }
        catch (Exception fault)
        {
            var line = fault.Message.Split('\n')[0].Trim();
            post(() => Settle(WebViewState.Unavailable, $"The browser engine did not start: {line}"));
        }
    }

    void Settle(WebViewState state, string? failure)
    {
        (State, Failure) = (state, failure);
        StateChanged?.Invoke();
    }

    async Task Paint(IPage page)
    {
        var picture = await page.ScreenshotDataAsync(new ScreenshotOptions { Type = ScreenshotType.Png });
        post(() => Painted?.Invoke(picture));
    }

    void Queue(Func<IPage, Task> work)
    {
        lock (gate)
        {
            if (disposed)
                return;
            lane = lane.ContinueWith(async _ =>
                {
                    if (page is null)
                        return;
                    try
                    {
                        await work(page);
                    }
                    catch (Exception fault)
                    {
                        post(() => Log.Warning($"The web view could not do that: {fault.Message}"));
                    }
                })
                .Unwrap();
        }
    }
}
