using System.Collections;
using Engine.Objects;
using Engine.Services.Review;

namespace ThrottleRush;

/// <summary>
/// A five-star rating panel: a tapped star lights the stars up to it and shows OK; OK after the fifth
/// star requests the store's review flow and launches it, after a lower rating it does nothing. The panel
/// never hides itself: the screen that shows it decides when it goes.
/// </summary>
public sealed class RateUsPanel : Component
{
    /// <summary>The lit image of each star, from the first to the fifth.</summary>
    public List<GameObject> stars = [];

    public ButtonTap? okbutton;

    /// <summary>The star last tapped, from 0; kept when the panel is shown again.</summary>
    public int index = -1;

    private IStoreReview? _reviewManager;

    protected override void OnEnable()
    {
        okbutton?.GameObject.SetActive(false);
        foreach (var star in stars)
            star.SetActive(false);
    }

    protected override void Start() => _reviewManager = StoreReview.Service;

    /// <summary>For the star buttons: each passes its star's place in <see cref="stars"/>.</summary>
    public void StarFill(int index)
    {
        foreach (var star in stars)
            star.SetActive(false);
        for (var i = 0; i < stars.Count; i++)
            if (i <= index)
                stars[i].SetActive(true);
        this.index = index;
        okbutton?.GameObject.SetActive(true);
    }

    /// <summary>For the OK button: the review flow, for five stars only.</summary>
    public void ReviewApiCall()
    {
        if (index > 3)
            StartRoutine(RequestAndLaunchReview());
    }

    // Polled once a frame; it ends with the panel's object.
    private IEnumerator RequestAndLaunchReview() => ReviewFlow.RequestAndLaunch(_reviewManager!);
}
