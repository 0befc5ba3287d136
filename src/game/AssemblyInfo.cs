using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Zorblets.Desktop")]
[assembly: InternalsVisibleTo("Zorblets.Playtest")]
[assembly: InternalsVisibleTo("Zorblets.Tests")]
