namespace Quillmoor.Engine;

/// <summary>A request under way. A routine does <c>yield return request.Done</c> and then reads the reply.</summary>
public sealed class WebRequest(Task<WebReply> reply)
{
    public bool IsDone => reply.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    public WebReply Reply =>
        IsDone ? reply.Result : throw new InvalidOperationException("The request is still under way.");

    /// <summary>For code without a routine: calls back in the frame loop of this launch.</summary>
    public void Then(Action<WebReply> handle)
    {
        var post = MainThread.Mailbox;
        reply.ContinueWith(done => post(() => handle(done.Result)), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>A request answered on the spot, for a provider that needs no server.</summary>
    public static WebRequest Answered(string body) => new(Task.FromResult(new WebReply(200, body)));
}
