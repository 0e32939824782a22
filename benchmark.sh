#!/usr/bin/env bash
# Builds the game and measures its speed. Arguments pick the scenes: ./benchmark.sh map island3. See docs/performance.md.
set -e
cd "$(dirname "$0")"
source scripts/prepare.sh

require_packages $GAME_PACKAGES $TEST_PACKAGES >&2
build tests/Vantorel.Benchmarks >&2

# The targets are set for the software rasteriser, so a graphics card is left out unless this is set to 0.
export LIBGL_ALWAYS_SOFTWARE=${LIBGL_ALWAYS_SOFTWARE:-1} SDL_AUDIO_DRIVER=dummy

display=()
if [ "$(uname)" = Linux ] && [ -z "$DISPLAY$WAYLAND_DISPLAY" ]; then
  display=(xvfb-run --auto-servernum --server-args="-screen 0 1280x2000x24 -noreset")
fi
exec "${display[@]}" dotnet artifacts/bin/Vantorel.Benchmarks/release/Vantorel.Benchmarks.dll "$@"
