namespace Kestrune.Services;

/// <summary>The desktop's answer to a share intent: its subject and text go to the clipboard. A static field's text is its own name.</summary>
internal sealed class ClipboardBridge : IPlatformBridge, IPlatformClass, IPlatformObject
{
    public string PlayerClassName => "Desktop";

    public IPlatformClass GetClass(string name) => this;

    public IPlatformObject NewObject(string className) => new Intent();

    public string GetStaticText(string field) => field;

    public IPlatformObject GetStaticObject(string field) => this;

    public void Call(string method, params object[] arguments)
    {
        if ((method, arguments) is not ("startActivity", [Intent { Extras: var extras }]))
            return;
        Clipboard.Copy($"{extras.GetValueOrDefault("EXTRA_SUBJECT")} {extras.GetValueOrDefault("EXTRA_TEXT")}".Trim());
        Links.Tell("Copied to the clipboard.");
    }

    private sealed class Intent : IPlatformObject
    {
        public Dictionary<string, string> Extras { get; } = [];

        public void Call(string method, params object[] arguments)
        {
            if ((method, arguments) is ("putExtra", [string name, string value]))
                Extras[name] = value;
        }
    }
}
