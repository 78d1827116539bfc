using Engine.Runtime;

namespace Engine.Services.Review;

/// <summary>The current world's store review: the desktop stand-in unless the host gives the platform's own.</summary>
public static class StoreReview
{
    public static IStoreReview Service
    {
        get => World.Current.Local<Slot>().Service;
        set => World.Current.Local<Slot>().Service = value;
    }

    private sealed class Slot
    {
        public IStoreReview Service { get; set; } = new DesktopStoreReview();
    }
}
