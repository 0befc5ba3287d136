using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Zorblets.Tests")]
