// Loaded into a run of the playtest by the runtime's startup hook, only when a test asks for it: once the game has
// claimed its data folder and booted for a moment, a thread of its own throws, which nothing catches.
#pragma warning disable CA1050
internal static class StartupHook
#pragma warning restore CA1050
{
    public const string DataFolder = "QUILLMOOR_TEST_CRASH_DATA";

    public static void Initialize()
    {
        var claim = Path.Combine(Environment.GetEnvironmentVariable(DataFolder) ?? "", "lock");
        new Thread(() =>
        {
            while (!File.Exists(claim))
                Thread.Sleep(10);
            Thread.Sleep(500);
            Throw();
        })
        {
            Name = "Worker",
            IsBackground = true,
        }.Start();
    }

    internal static void Throw() => throw new InvalidDataException("The crate fell off the cart.");
}
