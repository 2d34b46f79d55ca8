namespace Corvane.Asset;

public sealed partial class Asset
{
    /// <summary>
    /// One load of several packages: the completion once every named package is loaded, or the
    /// failure once at the first package that fails (the completion then never runs). Empty names
    /// are skipped, and a package another requester is loading is asked for again once that load ends.
    /// </summary>
    public sealed class MultipleAbLoad
    {
        public List<string>? abNames;
        public Action? onComplete;
        public Action? onFiald;
        public int loadCout;

        private int _wanted;

        public void Load()
        {
            var names = abNames?.Where(n => !string.IsNullOrEmpty(n)).ToList();
            _wanted = names?.Count ?? 0;
            if (_wanted == 0)
            {
                Finish();
                return;
            }
            foreach (var name in names!) AssetLoadSteps.LoadPackageWhenFree(name, OneLoaded, OneFailed);
        }

        private void OneLoaded()
        {
            loadCout++;
            if (loadCout == _wanted) Finish();
        }

        private void Finish()
        {
            var done = onComplete;
            onComplete = null;
            done?.Invoke();
        }

        private void OneFailed()
        {
            var failed = onFiald;
            onFiald = null;
            onComplete = null;
            failed?.Invoke();
        }
    }
}
