namespace Orvendale.Tests;

public class SingletonTests
{
    sealed class Helper : Singleton<Helper>;

    [Fact]
    public void A_plain_singleton_is_made_once() => Assert.Same(Helper.Instance, Helper.Instance);
}
