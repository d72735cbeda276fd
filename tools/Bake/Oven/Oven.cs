using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;

namespace RoraVerorid.Bake;

/// <summary>Keeps an output folder in step with a list of jobs, by a ledger of what each job read and wrote last time.</summary>
public sealed class Oven : IDisposable
{
    // A hash of the baker's own source files, put here by Bake.csproj.
    private static readonly string CodeHash =
        typeof(Oven).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "CodeHash").Value!;

    private readonly string _folder;
    private readonly FileStream _lock;
    private readonly Dictionary<string, Entry> _before;
    private readonly ConcurrentDictionary<string, Entry> _now = [];
    private readonly ConcurrentDictionary<string, string> _hashes = [];

    /// <summary>Waits until no other build is using the folder.</summary>
    public Oven(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _lock = Lock(Path.Combine(_folder, "lock"));
        _before = ReadLedger();
    }

    private string LedgerFile => Path.Combine(_folder, "ledger.json");

    /// <summary>Bakes the jobs that are out of date, on all cores, and returns how many those were.</summary>
    /// <exception cref="AggregateException">The faults of all jobs that failed; the others are done.</exception>
    public int Bake(IEnumerable<Job> jobs)
    {
        int baked = 0;
        var faults = new ConcurrentQueue<SourceException>();
        var oneAtATime = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                if (SourceException.Blame(job.Inputs[0], () => Refresh(job)))
                    Interlocked.Increment(ref baked);
            }
            catch (SourceException fault)
            {
                faults.Enqueue(fault);
            }
        });

        if (faults.IsEmpty)
            return baked;
        WriteLedger(_now.Concat(_before).DistinctBy(entry => entry.Key));
        throw new AggregateException(faults);
    }

    /// <summary>Adds a file that is too cheap to be worth a job.</summary>
    public void Put(Output output) => Record(output.Path, new Entry("", new() { [output.Path] = Write(output) }));

    public string HashOf(string output) => _hashes[output];

    /// <summary>Deletes what earlier builds wrote and this one did not.</summary>
    public void Finish()
    {
        foreach (string stale in _before.Values.SelectMany(entry => entry.Outputs.Keys).Except(_hashes.Keys))
        {
            if (File.Exists(Path.Combine(_folder, stale)))
                File.Delete(Path.Combine(_folder, stale));
        }
        WriteLedger(_now);
    }

    public void Dispose() => _lock.Dispose();

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    private static string? HashOfFile(string file) => File.Exists(file) ? Hash(File.ReadAllBytes(file)) : null;

    private static FileStream Lock(string file)
    {
        for (int tenths = 0; ; tenths++)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (tenths < 6000 && File.Exists(file))
            {
                Thread.Sleep(100);
            }
        }
    }

    // Not the game's SafeFile, which flushes every file to disk: a build can always be made again, and would be slower.
    private static void Replace(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string temporary = $"{file}.{Environment.CurrentManagedThreadId}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }

    private bool Refresh(Job job)
    {
        string fingerprint = string.Join(' ', job.Inputs.Select(HashOfFile).Prepend(CodeHash));
        if (_before.TryGetValue(job.Name, out Entry? last) && last.Fingerprint == fingerprint
            && last.Outputs.All(output => HashOfFile(Path.Combine(_folder, output.Key)) == output.Value))
        {
            Record(job.Name, last);
            return false;
        }

        Output[] outputs = [.. job.Bake()];
        Record(job.Name, new Entry(fingerprint, outputs.ToDictionary(output => output.Path, Write)));
        return true;
    }

    private void Record(string name, Entry entry)
    {
        _now[name] = entry;
        foreach ((string path, string hash) in entry.Outputs)
        {
            if (!_hashes.TryAdd(path, hash))
                throw new SourceException(Path.Combine(_folder, path), $"two sources make this file, one of them {name}");
        }
    }

    // An unchanged file keeps its time, so that nothing downstream copies it again.
    private string Write(Output output)
    {
        string file = Path.Combine(_folder, output.Path), hash = Hash(output.Bytes);
        if (HashOfFile(file) != hash)
            Replace(file, output.Bytes);
        return hash;
    }

    private Dictionary<string, Entry> ReadLedger()
    {
        try
        {
            return SourceJson.Read<Dictionary<string, Entry>>(LedgerFile);
        }
        catch (SourceException)
        {
            return [];
        }
    }

    private void WriteLedger(IEnumerable<KeyValuePair<string, Entry>> entries) => Replace(LedgerFile,
        JsonSerializer.SerializeToUtf8Bytes(entries.OrderBy(entry => entry.Key).ToDictionary(), JsonSerializerOptions.Web));

    /// <param name="Outputs">The hash of each file written.</param>
    private sealed record Entry(string Fingerprint, Dictionary<string, string> Outputs);
}
