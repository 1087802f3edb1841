/*
 * Stands in for web views where no page engine can run: Open hands out views that report the given
 * reason and ignore every call.
 */
namespace Quillmoor.Services;

/// <summary>For a machine without a page engine: every view says so and does nothing.</summary>
public sealed class AbsentWebViews(string reason) : IWebViews
{
    public IWebView Open(int width, int height) => new AbsentWebView(reason, width, height);

    sealed class AbsentWebView(string reason, int width, int height) : IWebView
    {
        /// <summary>
        /// Fixed from the start, so StateChanged has nothing to announce; callers learn of it by
        /// reading State.
        /// </summary>
        public WebViewState State => WebViewState.Unavailable;
        public string? Failure => reason;
        public int Width => width;
        public int Height => height;

        public event Action<string>? MessageReceived
        {
            // Drops the handler, so the view holds no reference to its subscriber.
            add { }
            remove { }
        }

        public event Action<byte[]>? Painted
        {
            add { }
            remove { }
        }

        public event Action? StateChanged
        {
            add { }
            remove { }
        }

        public void LoadHtml(string html) { }

        public void Post(string message) { }

        public void Click(float x, float y) { }

        public void Dispose() { }
    }
}
