using NailSpa.Desktop.Hosting;

namespace NailSpa.Tests.Desktop;

public sealed class MainThreadOnlyTests
{
#if DEBUG
    [Fact]
    public void A_main_thread_class_answers_its_own_thread_and_names_itself_to_any_other()
    {
        var mark = new MainThreadOnly("the texture cache");
        mark.Check();
        Exception? failed = null;
        var worker = new Thread(() =>
        {
            try
            {
                Assert.Contains("the texture cache", Assert.Throws<InvalidOperationException>(() => mark.Check()).Message);
            }
            catch (Exception e)
            {
                failed = e;
            }
        });
        worker.Start();
        worker.Join();
        Assert.Null(failed);
    }
#endif
}
