/*
 * Lets code start and stop coroutines without being a Behaviour itself; Game implements it.
 */
using System.Collections;

namespace Client;

public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerator routine);

    void StopCoroutine(Routine handle);
}
