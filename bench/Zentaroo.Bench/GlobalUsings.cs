// The namespaces of the projects under test, used everywhere here.
global using Zentaroo.Engine.Input;
global using Zentaroo.Platform;
global using Zentaroo.App;
