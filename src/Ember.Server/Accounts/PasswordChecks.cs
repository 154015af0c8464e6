namespace Ember.Server.Accounts;

/// <summary>
/// Runs the slow hashes of passwords on a thread of their own, so that a stream of wrong passwords cannot hold up the
/// game. The game's thread asks, and takes the verdicts back with <see cref="Deliver"/>, in the order it asked.
/// Wrong passwords are limited per account and per sender over <see cref="Window"/>; once those tries are used up, a
/// check fails at once, without hashing.
/// </summary>
public sealed class PasswordChecks : IDisposable
{
    public const int TriesPerAccount = 5;
    public const int TriesPerSender = 10;

    /// <summary>Checks that wait for the worker at once; more fail without hashing.</summary>
    public const int Backlog = 32;

    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly AccountStore accounts;
    readonly TimeProvider clock;
    readonly Action<string> refuse;
    readonly Queue<Job> asked = [];
    readonly Queue<Job> work = [];
    readonly Dictionary<object, Queue<DateTimeOffset>> failures = [];
    readonly Thread worker;
    bool stopping;

    public PasswordChecks(AccountStore accounts, TimeProvider clock, Action<string> refuse)
    {
        (this.accounts, this.clock, this.refuse) = (accounts, clock, refuse);
        worker = new(Work) { Name = "Password checks", IsBackground = true };
        worker.Start();
    }

    /// <summary>Some verdict has yet to be delivered.</summary>
    public bool IsBusy => asked.Count > 0;

    /// <summary>Queues a check for the game's thread; <paramref name="then"/> runs in a later <see cref="Deliver"/>.</summary>
    /// <param name="sender">Who asks: a connection, or the address of a datagram.</param>
    public void Ask(object sender, PasswordCheck check, Action<PasswordVerdict> then)
    {
        var hashes = check.Account == null ? null : accounts.HashesOf(check.Account);
        var job = new Job(sender, check, hashes, then);
        asked.Enqueue(job);

        var now = clock.GetUtcNow();
        var limited =
            check.Account != null
            && (IsSpent(check.Account, TriesPerAccount, now) || IsSpent(sender, TriesPerSender, now));
        lock (work)
        {
            if (limited || work.Count >= Backlog)
            {
                refuse(limited ? "a password tried too often" : "a password, while too many wait to be checked");
                job.Verdict = new(false, null);
                return;
            }
            work.Enqueue(job);
            Monitor.PulseAll(work);
        }
    }

    /// <summary>Hands over the verdicts that are ready, oldest first; with <paramref name="wait"/>, all of them.</summary>
    public void Deliver(bool wait = false)
    {
        while (asked.TryPeek(out var job))
        {
            PasswordVerdict? verdict;
            lock (work)
            {
                while (wait && job.Verdict == null)
                    Monitor.Wait(work);
                verdict = job.Verdict;
            }
            if (verdict == null)
                return;

            asked.Dequeue();
            Count(job, verdict);
            job.Then(verdict);
        }
    }

    public void Dispose()
    {
        lock (work)
        {
            stopping = true;
            Monitor.PulseAll(work);
        }
        worker.Join();
    }

    // Tries that wait for their verdict count as wrong, so that a burst from many senders gets no more hashes.
    bool IsSpent(object key, int tries, DateTimeOffset now)
    {
        var pending = asked.Count(job =>
            job.Verdict == null && (job.Sender.Equals(key) || key.Equals(job.Check.Account))
        );
        return Recent(key, now).Count + pending > tries;
    }

    void Count(Job job, PasswordVerdict verdict)
    {
        if (job.Check.Account is not { } account)
            return;

        foreach (var key in new[] { account, job.Sender })
        {
            if (verdict.Opens)
                failures.Remove(key);
            else
                Recent(key, clock.GetUtcNow()).Enqueue(clock.GetUtcNow());
        }

        // Senders come and go; those whose tries have all run out of the window are forgotten.
        if (failures.Count > 1024)
            foreach (var (key, _) in failures.Where(entry => Recent(entry.Key, clock.GetUtcNow()).Count == 0).ToList())
                failures.Remove(key);
    }

    Queue<DateTimeOffset> Recent(object key, DateTimeOffset now)
    {
        if (!failures.TryGetValue(key, out var times))
            failures[key] = times = [];
        while (times.TryPeek(out var at) && now - at >= Window)
            times.Dequeue();
        return times;
    }

    void Work()
    {
        while (true)
        {
            Job job;
            lock (work)
            {
                while (work.Count == 0 && !stopping)
                    Monitor.Wait(work);
                if (stopping)
                    return;
                job = work.Peek();
            }

            var verdict = new PasswordVerdict(
                job.Hashes is { } hashes && Secrets.Opens(job.Check.Password, hashes.Device, hashes.Chosen),
                job.Check.Chosen == null ? null : Secrets.Hash(job.Check.Chosen)
            );
            lock (work)
            {
                work.Dequeue();
                job.Verdict = verdict;
                Monitor.PulseAll(work);
            }
        }
    }

    sealed class Job(
        object sender,
        PasswordCheck check,
        (string? Device, string? Chosen)? hashes,
        Action<PasswordVerdict> then
    )
    {
        public object Sender => sender;
        public PasswordCheck Check => check;
        public (string? Device, string? Chosen)? Hashes => hashes;
        public Action<PasswordVerdict> Then => then;

        /// <summary>Written by the worker, under the lock.</summary>
        public PasswordVerdict? Verdict { get; set; }
    }
}
