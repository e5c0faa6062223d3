global using Xunit;
global using Zekt.Tests;
