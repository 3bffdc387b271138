#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. The last line is "N passed, N failed".
# With UNDERLODE_ENDURANCE=full, the endurance tests run at full length, which takes some minutes more.
set -uo pipefail
cd "$(dirname "$0")" || exit

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1
scratch=$(mktemp -d)
passed=0
failed=0

finish() {
    rm -rf "$scratch"
    echo "$passed passed, $failed failed"
    exit $((failed > 0 || passed == 0))
}
trap finish EXIT
trap 'failed=$((failed + 1)); exit' INT TERM HUP

# Runs a command and counts it as one test.
check() {
    echo "== $1"
    if "${@:2}"; then
        passed=$((passed + 1))
    else
        echo "FAILED: $1"
        failed=$((failed + 1))
        return 1
    fi
}

# The real-window tests need a virtual screen, software OpenGL and a way to send it input.
install_virtual_screen() {
    local package missing=() as_root=()
    if ! command -v apt-get >/dev/null; then
        command -v xvfb-run >/dev/null && command -v xdotool >/dev/null && return
        echo "Please install Xvfb, xdotool and Mesa's OpenGL drivers."
        return 1
    fi

    for package in xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    echo "== Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Without -noreset the server restarts whenever its last window closes, and may drop a test that connects just then.
on_screen() {
    if [[ $OSTYPE == linux* ]]; then
        env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24 -noreset' "$@"
    else
        "$@"
    fi
}

# The formatter does not enforce the line length that .editorconfig sets.
check_formatting() {
    dotnet format whitespace --folder --exclude artifacts --verify-no-changes &&
        ! LC_ALL=C.UTF-8 grep -rnE --include='*.cs' --exclude-dir=artifacts '^.{131,}$' .
}

# Adds up one counter over the result files of all test projects.
count() {
    cat "$scratch"/results/*.trx 2>/dev/null | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" |
        awk '{ sum += $1 } END { print sum + 0 }'
}

# A skipped test counts as failed, and so does a test program that crashes or hangs.
run_tests() {
    local status unsuccessful
    echo "== Tests"
    on_screen dotnet test -c Release --no-build --logger trx --results-directory "$scratch/results" \
        --blame-hang-timeout 15m --blame-hang-dump-type none
    status=$?
    unsuccessful=$(($(count total) - $(count passed)))
    passed=$((passed + $(count passed)))
    failed=$((failed + (unsuccessful > 0 ? unsuccessful : status != 0)))
}

# The published folder carries the math library, starts from another directory, draws, and ends cleanly on SIGTERM.
# Without --foreground, timeout passes the signal on twice, and the game takes a second one as an order to stop at once.
check_publish() {
    dotnet publish desktop -c Release -r linux-x64 -o "$scratch/game" -v quiet &&
        ls "$scratch/game/Torvane.Mathematics.dll" &&
        (cd / && XDG_DATA_HOME=$scratch/home on_screen bash -c '
            timeout --foreground --preserve-status 120 "$0" >"$1" &
            until grep -qs "First frame" "$1"; do kill -0 $! || exit; sleep 0.1; done
            kill $! && wait $!' "$scratch/game/Underlode" "$scratch/game.log")
}

# A package folder of its own keeps an older build of the same version from standing in for this one.
check_package() {
    dotnet pack mathematics -c Release --no-build -o "$scratch/feed" -v quiet || return
    (
        export NUGET_PACKAGES=$scratch/packages
        dotnet new console -o "$scratch/user" --no-restore >/dev/null && cd "$scratch/user" || exit
        echo 'Console.Write(Torvane.Mathematics.Math.Dot(new Torvane.Mathematics.Int2(1, 2), new(3, 4)));' >Program.cs
        dotnet add package Torvane.Mathematics --source "$scratch/feed" >/dev/null &&
            ls "$NUGET_PACKAGES"/torvane.mathematics/*/lib/*/Torvane.Mathematics.xml &&
            [[ $(dotnet run --no-restore) == 11 ]]
    )
}

if [[ $OSTYPE == linux* ]] && ! install_virtual_screen; then
    echo "FAILED: installing the virtual screen"
    failed=$((failed + 1))
fi
check "Build" dotnet build -c Release || exit
check "Formatting" check_formatting
run_tests
check "Benchmarks run" on_screen dotnet run -c Release --no-build --project benchmarks -- --smoke
check "A fresh project can use the math package" check_package
if [[ $OSTYPE == linux* && $(uname -m) == x86_64 ]]; then
    check "The published game runs" check_publish
fi
