using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// How an advert request's callback is put together. Each listener, and each handler a caller's callback
/// holds, runs in its own guard and in order, so one that throws neither stops the others nor leaves the
/// game clock stopped. A caller hears every outcome of its request but only the first of its ends.
/// </summary>
internal static class AdCallbacks
{
    public static bool IsEnd(AdState state) => state is AdState.Failed or AdState.Canceled or AdState.Closed;

    /// <summary>The first listener, then the next, each guarded.</summary>
    public static Action<AdState> Then(this Action<AdState>? first, Action<AdState> next) => state =>
    {
        Run(first, state);
        Run(next, state);
    };

    /// <summary>
    /// The caller's callback for one request: every outcome reaches it, but of Failed, Canceled and Closed
    /// only the first, so a continuation moves the flow on once; a later end (a display after the
    /// time-out) is logged instead.
    /// </summary>
    public static Action<AdState> FirstEndOnly(Action<AdState>? caller)
    {
        var ended = false;
        return state =>
        {
            if (IsEnd(state))
            {
                if (ended)
                {
                    Log.Info($"ADS Manager::: {state} after the request had ended, not passed on");
                    return;
                }
                ended = true;
            }
            Run(caller, state);
        };
    }

    private static void Run(Action<AdState>? listener, AdState state)
    {
        if (listener is null)
            return;
        foreach (var handler in listener.GetInvocationList())
        {
            try
            {
                ((Action<AdState>)handler)(state);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"An advert callback ({state})");
            }
        }
    }
}
