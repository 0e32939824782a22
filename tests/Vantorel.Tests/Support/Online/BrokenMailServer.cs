/*
 * Sends one greeting that no mail client can use, picked by the fault: an error code, a code cut
 * short, a line longer than Web.LargestReply or something that is not SMTP.
 */
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Tests.Support;

/// <summary>A mail server that gets no further than its greeting.</summary>
public sealed class BrokenMailServer : LoopbackServer
{
    protected override async Task Talk(NetworkStream stream, Fault fault)
    {
        var greeting = fault switch
        {
            Fault.ErrorStatus => "554 No service\r\n",
            Fault.CutOff => "22",
            Fault.Oversized => $"220 {new string('x', Web.LargestReply)}\r\n",
            _ => "<html>{|\r\n",
        };
        await stream.WriteAsync(Encoding.ASCII.GetBytes(greeting));
    }
}
