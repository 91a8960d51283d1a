global using Zentaroo.Engine.Core;
global using Zentaroo.Engine.Net;
global using Zentaroo.Server.Protocol;
