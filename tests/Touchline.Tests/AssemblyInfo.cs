// The engine and the game keep their state in statics, so only one test can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
