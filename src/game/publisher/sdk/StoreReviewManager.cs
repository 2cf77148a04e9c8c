/*
 * Runs the review as a routine that requests leave from the store service, waits for the answer
 * and launches the dialog only if leave was given.
 */
using System.Collections;
using Nightjar.Publisher;
using Pelzar.Internal.Scripts;

namespace Pelzar.Internal;

/// <summary>Asks the store to show its review dialog. A refusal passes in silence.</summary>
public sealed class StoreReviewManager : Singleton<StoreReviewManager>
{
    public void AskReview()
    {
        Log.Info("AskReview requested");
        StartRoutine(RequestAndroidReview());
    }

    private static IEnumerator RequestAndroidReview()
    {
        var store = PublisherServices.Current.StoreReview;
        yield return null;

        var request = store.RequestReviewFlow();
        yield return request;
        // Reading Result of a failed task would throw, so success is tested with it; a null Result
        // ends the routine without a dialog.
        if (request is { IsCompletedSuccessfully: true, Result: { } info })
            yield return store.LaunchReviewFlow(info);
    }
}
