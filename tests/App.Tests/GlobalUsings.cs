global using Xunit;
global using Zekt.App;
