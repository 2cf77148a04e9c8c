using System.Collections;
using Nightjar.Publisher;

/// <summary>Probes the internet with a small request, one at a time. Until the first has answered, there counts as none.</summary>
public sealed class InternetChecker : Behaviour
{
    private const float coldownTime = 5f;

    private Routine? _probe;
    private float counter;

    public bool IsInternetAvilable { get; private set; }
    public bool isRequareInternetCheckRequest => _probe is not { IsRunning: true } && counter >= coldownTime;

    protected override void FixedUpdate()
    {
        counter += Time.DeltaTime;
        if (!isRequareInternetCheckRequest || !ServicesConfig.Current.WebRequests)
            return;

        _probe = StartRoutine(CheckInternetConnection());
        counter = 0f;
    }

    private IEnumerator CheckInternetConnection()
    {
        var request = Web.Get(ServicesConfig.Current.ConnectivityUrl);
        yield return request;
        IsInternetAvilable = request.Result.Succeeded;
    }
}
